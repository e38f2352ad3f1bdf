/*
 * Lays out the bedroom at night and hands its nodes to the scripts that run the puzzle. Build
 * makes the nodes first, catching the ones it needs in out variables, then attaches the scripts in
 * order of need, since the slot at her ears refers to the earbuds, the stand's slot and the level
 * script. Solved draws the ending from the same positions, but attaches none of those scripts.
 */
using static Quibblix.Levels.L155.LostEarbudsClips;

namespace Quibblix.Levels.L155;

/// <summary>
/// At bedtime she cannot find her earbuds: they are under her own phone on the bedside table. The phone goes onto its stand, and
/// the earbuds to her ears.
/// </summary>
[Level(155)]
sealed class LostEarbudsScene : LevelScene
{
    /// <summary>
    /// Buds is only 64 to the right of Lying and 4 above it, which keeps the earbuds under the
    /// phone; move the two together.
    /// </summary>
    static readonly Vector2 Bed = new(-180, -445), Girl = new(-118, -392), Table = new(195, -445), Stand = new(86, -268),
        Lying = new(206, -266), Buds = new(270, -262);

    /// <summary>The stand and the phone on it, a little smaller than life so that the stand sits on the corner of the table.</summary>
    const float StandSize = 0.8f;

    public override bool OneFinger => true;

    public override Node Build()
    {
        var root = Root(Scenery.Bedroom(Look.Night),
            Props.Bed().Named("bed").At(Bed).Scaled(0.8f).Reacting(Reactions.Wobble, Sounds.Creak),
            Prop("bedside-table").Named("table").At(Table).Scaled(0.92f).Reacting(Reactions.Shudder(3), Sounds.Knock),
            Prop("phone-stand").Named("stand").At(Stand).Scaled(StandSize).Reacting(Reactions.Wobble, Sounds.Tap).As(out var stand),
            Spot("phone place", Lying.X, Lying.Y).As(out var place),
            Prop("earbuds").Named("earbuds").At(Buds).Scaled(1.3f).As(out var buds),
            Group("phone", Prop("phone-flat").Named("flat").As(out var flat),
                    Prop("phone").Named("upright").Scaled(StandSize).Invisible().As(out var upright))
                .At(Lying).Sized(150, 60).With(new HitArea()).As(out var phone),
            Video(Waiting, out var waiting).Named("girl").At(Girl),
            WaitingVideo(Listening, out var listening).At(Girl),
            Zone("EarPhoneSlot", 300, 300).At(Girl + new Vector2(30, 250)).As(out var ears));

        var earbuds = new Level155EarPhone { phone = phone };
        buds.With(earbuds);
        // The return script starts disabled. Both go to the stand's slot below through the out
        // variables, so they must exist before it is made.
        phone.With(new Level155Phone(), out var toStand).With(new Level155ReturnPhone { Enabled = false }, out var back);
        var holder = new Level155Slot
        {
            PhonObj = phone,
            flatPicture = flat,
            upright = upright,
            EarPhoneSlot = ears,
            MyTargetLoc = place,
            PhoneClip = Sounds.Swish,
            L155P = toStand,
            L155RP = back,
        };
        stand.With(holder);
        waiting.Node.OnPress(() => React(waiting.Figure(), Moves.Shrug, Sounds.Child.Hum));

        var level = new Level155Ctrl
        {
            QueVid = waiting,
            AnsVid = listening,
            phoneScreen = upright["screen"],
            QueAudio = Sounds.Child.Sigh,
            AnsAudio = Sounds.Lullaby,
        };
        ears.With(new Level155NewSlot { earbuds = earbuds, L155C = level, L155S = holder });
        return root.With(level);
    }

    /// <summary>
    /// Rest is measured on the stand at full size, so it shrinks with StandSize: 100 there is 80
    /// here. The phone thus stays in its place on the stand if the scale changes.
    /// </summary>
    public override Node Solved() => Root(Scenery.Bedroom(Look.Night), Props.Bed().At(Bed).Scaled(0.8f),
        Prop("bedside-table").At(Table).Scaled(0.92f), Prop("phone-stand").At(Stand).Scaled(StandSize),
        Prop("phone").At(Stand + Level155Slot.Rest * StandSize).Scaled(StandSize).Turned(Level155Slot.Lean).Also(ShowsMusic), Listening.Still().At(Girl));

    /// <summary>
    /// Leaves one child of the screen on show, the one named music; without such a child the screen
    /// would be empty.
    /// </summary>
    static void ShowsMusic(Node phone)
    {
        foreach (var screen in phone["screen"].Children)
            screen.Visible = screen.Name == "music";
    }

    static void React(Node who, Motion motion, Sound sound)
    {
        who.Perform(motion);
        Audio.PlaySoundLevel3(sound, 0.6f);
    }
}
