/*
 * Builds the dry field with everything the rain will need already in it but hidden: bolts, mud,
 * splashes, rain and the video of the happy pig. Level23Ctrl receives these nodes and only
 * switches them on, or changes the clouds' drawing, when the taps succeed. The clouds and their
 * bolts are made from the same list of places, and Solved reuses the same helpers, so a piece
 * moved here moves in both pictures.
 */
namespace Quibblix.Levels.L023;

/// <summary>A pig wants mud. Three quick taps on the clouds make it rain.</summary>
[Level(23)]
sealed class MuddyPigScene : LevelScene
{
    const string CloudPicture = "prop-cloud";

    static readonly Vector2[] CloudPlaces = [new(-215, 235), new(215, 260), new(10, 130)];
    /// <summary>
    /// Pairs of a colour and its replacement. Build makes the dark drawing for the ending from them
    /// and Solved colours its clouds with them, so the two must share this list to match.
    /// </summary>
    static readonly (string, string)[] Stormy = [("#fff", "#6E7391"), ("#DCEEF9", "#585C78")];

    /// <summary>
    /// Each round shows the bolt twice, from 0 to 0.2 and from 0.28 to 0.6 seconds, so it flickers,
    /// then stays dark until 1.1.
    /// </summary>
    static readonly Motion Flash = Motion.Loop(1.1).ScaleY("", (0, 0.2), (0.08, 1, Ease.Out)).Show("", 0, 0.2).Show("", 0.28, 0.6);
    static readonly Motion Spreading = Motion.Lasting(0.7).PopIn("", 0, 0.7);

    static readonly Clip Wallowing = new(
        () => Group(Pig().HoldingIn("body", Blob(-30, 10), Blob(20, -14).Scaled(0.6f))),
        Motion.Loop(0.8).Play("pig", AnimalMoves.Happy).Leap("pig/figure", 0.1, 0.55, height: 46).Squash("pig/figure", 0.52, 0.14, 0.28));

    public override bool OneFinger => true;

    public override Node Build()
    {
        // The height serves as a starting time to keep the clouds out of step: in a loop of 6
        // seconds, 235, 260 and 130 fall at 1, 2 and 4.
        var clouds = Array.ConvertAll(CloudPlaces, place => Cloud(place, []).Looping(Motion.Loop(6).Sway("", 12, 6), startAt: place.Y));
        var thunder = Array.ConvertAll(CloudPlaces, place => Bolt(place).Looping(Flash, startAt: place.Y / 100).Hidden());
        Node[] splashes = [Splash(-190, -120), Splash(-120, -70), Splash(130, 80), Splash(190, 120)];

        return Root(Scenery.Of("dry-field"),
                Bird().At(-280, -58).Hidden().As(out var birdLeft),
                Bird().At(280, -58).Mirrored().As(out var birdRight),
                Mud().Also(mud => mud.Perform(Spreading)).Hidden().As(out var mud),
                Pig().Looping(AnimalMoves.Sad).HoldingIn("head", Prop("sad-face")).As(out var pig)
                    .Reacting(Sulking, Sounds.Oink, volume: 0.35f),
                WaitingVideo(Wallowing, out var pigHappy),
                Group(splashes), Rain().Hidden().As(out var rain), Group(thunder), Group(clouds))
            .With(new Level23Ctrl
            {
                clouds = clouds,
                imageBlackCloud = Art.Recoloured(CloudPicture, Stormy).Whole,
                thunder = thunder,
                rain = rain,
                mud = mud,
                mudSplash = splashes,
                pig = pig,
                pigHappy = pigHappy,
                birdLeft = birdLeft,
                birdRight = birdRight,
            });
    }

    /// <summary>
    /// At 0.3 seconds the pig is in mid-leap, between take-off at 0.1 and landing at 0.55.
    /// </summary>
    public override Node Solved() => Root(Scenery.Of("dry-field"), Mud(), Wallowing.Still(0.3),
        Group(CloudPlaces.Select(Bolt)), Group(CloudPlaces.Select(place => Cloud(place, Stormy))));

    static Node Cloud(Vector2 place, (string, string)[] colours) => Prop(CloudPicture, colours).Named("cloud").At(place).Scaled(1.15f);

    static Node Bolt(Vector2 cloud) => Prop("lightning").At(cloud - new Vector2(0, 40));

    static Node Pig() => Cast.Pig.Named("pig").At(-10, -370).Scaled(1.9f);

    // The bird takes fright and the pig only shakes his head: neither tap is any use to him.
    static Node Bird() => Cast.Bird.Looping(AnimalMoves.Idle).Reacting(AnimalMoves.Startle, Sounds.Birdsong, volume: 0.4f);

    static readonly Motion Sulking = Motion.Lasting(0.8).Swing("head", 7, 0.4, to: 0.8);

    static Node Mud() => Prop("mud").At(0, -360);

    static Node Blob(float x, float y) => Prop("mud-blob").At(x, y);

    /// <summary>
    /// The further a drop flies sideways, the lower it leaps: a reach of -70 gives a height of 190,
    /// and 120 gives 140. Starting at 0.25 in a loop of 0.8, it sets off again 0.55 seconds later,
    /// which is when a pig started together with it lands.
    /// </summary>
    static Node Splash(float x, float reach) => Blob(x, -370).Hidden()
        .Looping(Motion.Loop(0.8).Leap("", 0, 0.6, 260 - Math.Abs(reach), reach).PopOut("", 0.5, 0.15), startAt: 0.25);

    /// <summary>
    /// A drop covers between 800 × 0.55 = 440 and 950 × 0.7 = 665 units, so from y 170 it ends at
    /// about -270 to -495, around the mud at -360.
    /// </summary>
    static Node Rain() => Group("rain").At(0, 170).Sized(660, 20)
        .With(new Particles(Art.Drawing("raindrop")) { Rate = 70, Heading = (268, 270), Speed = (800, 950), Life = (0.55f, 0.7f) });
}
