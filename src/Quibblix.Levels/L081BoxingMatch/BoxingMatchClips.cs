namespace Quibblix.Levels.L081;

static class BoxingMatchClips
{
    static readonly Person Champion = Cast.Athlete with
    {
        Top = Tones.Blue,
        Bottom = Tones.Navy,
        Hat = Hat.None,
        Hair = Hair.Spiky,
        Skin = Tones.TanSkin,
        Whiskers = Whiskers.Stubble,
        Shoes = Tones.White,
    };

    static readonly Person Underdog = Cast.Athlete with
    {
        Physique = Physique.Slim,
        Top = Tones.Red,
        Bottom = Tones.Red,
        HatColor = Tones.White,
        Skin = Tones.PeachSkin,
        Hair = Hair.Short,
        HairColor = Tones.GingerHair,
        Shoes = Tones.White,
    };

    // Fists up before the face.
    static readonly Stance Guard = Stance.Rest.RightArm(24, 128).LeftArm(14, 136).Lean(4);
    static readonly Stance Cowering = Guard.Lean(-4).Head(8, 3).Crouch(8).Wear(Face.Afraid);
    static readonly Stance Puzzled = Guard.Head(-6).Look(-12, 2).Wear(Face.Thinking);

    /// <summary>The champion bounces on his toes and jabs at the air, twice a loop: each loop, he laughs.</summary>
    public static Clip Taunting { get; } = new(() => Blue(), Motion.Loop(4.8)
        .Play("", Act.Loop(0.6f, Guard.Wear(Face.Sly), Guard.Wear(Face.Sly).Crouch(6))).Bob("figure", 8, 0.6)
        .Turn("armRight", (1.2, 0), (1.35, -70, Ease.Out), (1.6, 0, Ease.Smooth), (3.6, 0), (3.75, -70, Ease.Out), (4, 0, Ease.Smooth))
        .Turn("forearmRight", (1.2, 0), (1.35, -110, Ease.Out), (1.6, 0), (3.6, 0), (3.75, -110, Ease.Out), (4, 0)));

    /// <summary>The red boxer shivers in his corner.</summary>
    public static Clip Shivering { get; } = new(() => Red(), Motion.Loop(2.4).Play("", Moves.Breathing(Cowering)).Sway("figure", 2, 0.16));

    /// <summary>Held long enough, he is ready to go: a little hop and a set jaw.</summary>
    public static Motion Ready { get; } = Motion.Lasting(0.6).Leap("", 0, 0.4, height: 24).Face("", Face.Angry, 0);

    /// <summary>A poke makes him flinch.</summary>
    public static Motion Flinching { get; } = Motion.Lasting(0.5).Play("", Moves.Startle);

    /// <summary>The champion looks for his man where he last saw him, is knocked from behind, and sits down seeing stars.</summary>
    public static Clip Knocked { get; } = new(() => Group(Blue(), Effects.Question.Named("where").At(-30, 470),
            Effects.Stars.Named("stars").At(40, 250)),
        Motion.Lasting(3.2)
            .Play("blue", Moves.Breathing(Puzzled), to: 1).Turn("blue/head", (0.2, 0), (0.5, -8), (0.8, 6)).Effect("where", Effects.Question, 0.1, 1)
            .Play("blue", Moves.Fall, from: 1, to: 3.2).Face("blue", Face.Dizzy, 1.6).Effect("stars", Effects.Stars, 1.9)
            .CueSound(1, Sounds.Punch).CueSound(1.6, Sounds.Thump, 0.8f, channel: 3).CueSound(1.9, Sounds.Dizzy, 0.6f, channel: 2));

    /// <summary>The red boxer turns, taps him from behind, and is champion.</summary>
    public static Clip Winning { get; } = new(() => Red().Mirrored(), Motion.Lasting(3.2)
        .Play("", Act.Once((0, Cowering.Wear(Face.Sly)), (0.5f, Guard.Crouch(12).RightArm(-10, 110).Wear(Face.Angry)),
            (0.95f, Guard.RightArm(92, 4).Lean(14).Wear(Face.Angry)), (1.3f, Guard.Wear(Face.Happy))), to: 1.4)
        .Play("", Moves.Cheer, from: 1.4).Face("", Face.Laughing, 1.4));

    /// <summary>The crowd stirs.</summary>
    public static Motion Crowding { get; } = Motion.Loop(1.4).Bob("row1", 4, 0.7).Bob("row2", 5, 0.7, phase: 0.35);

    /// <summary>The crowd jumps up when the champion falls.</summary>
    public static Motion Roaring { get; } = Motion.Loop(0.5).Bob("row1", 12, 0.5).Bob("row2", 14, 0.5, phase: 0.25);

    static Node Blue() => Boxer(Champion, "glove-blue").Named("blue").Mirrored().Scaled(1.06f);

    static Node Red() => Boxer(Underdog, "glove").Named("red").Scaled(0.94f);

    // The gloves go over the hands, so that no bare fist shows.
    static Node Boxer(Person person, string glove)
    {
        var boxer = person.ToNode();
        foreach (var side in (string[])["Left", "Right"])
        {
            var forearm = boxer["forearm" + side];
            forearm.Add(Prop(glove).At(forearm["hand" + side].Position).Turned(180).Scaled(1.15f));
        }
        return boxer;
    }
}
