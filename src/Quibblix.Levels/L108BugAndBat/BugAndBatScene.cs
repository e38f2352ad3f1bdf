using static Quibblix.Levels.L108.BugAndBatClips;

namespace Quibblix.Levels.L108;

/// <summary>The girl cannot swat the bug away: the bat that ends it is hidden under the bush, which only moves after a long press.</summary>
[Level(108)]
sealed class BugAndBatScene : LevelScene
{
    /// <summary>How long the bush must be held before it slides.</summary>
    const float HoldSeconds = 1;

    static readonly Vector2 Tree = new(-170, -330), Bush = new(-150, -392), Bat = new(-150, -350), Book = new(225, -418);

    /// <summary>Where the bug flies when a finger comes near, where it hums beside her face, and where it goes when chased on.</summary>
    static readonly Vector2[] Spots = [new(250, 110), new(165, -40), new(-40, 150)];

    public override bool OneFinger => true;

    public override Node Build()
    {
        var bush = new DragBush();
        var hitSpot = Spot("Collider 3", 0, 0).Trigger(100, 90);
        var root = Root(Scenery.Meadow(),
            Props.Tree().Named("tree").At(Tree).Scaled(1.25f).As(out var tree),
            Prop("bat").Named("bat").At(Bat).Turned(-4).Scaled(0.7f).Trigger(220, 60).With(new ItemBat { target = hitSpot }, out var bat),
            Prop("book").Named("book").At(Book).Turned(-6).As(out var book),
            Props.Bush().Named("bush").At(Bush).Scaled(1.35f).With(bush).OnHold(bush.LongPress, HoldSeconds),
            Video(Bothered, out var bothered).Named("girl").At(Girl).Scaled(GirlSize).Sized(180, 330).Pivoted(0.5f, 0),
            WaitingVideo(Relieved, out var relieved).At(Girl).Scaled(GirlSize),
            Spot("Collider 2", Spots[0].X, Spots[0].Y).Trigger(150, 150),
            Spot("Collider 1", Spots[1].X, Spots[1].Y).Trigger(150, 150),
            Group("spots", [.. Spots.Select((spot, i) => Spot($"spot {i}", spot.X, spot.Y))]).As(out var spots),
            Zone("bug area", 250, 240).At(Spots[1]).As(out var area),
            Bug().Named("Bug").At(Spots[1]).With(BugStates()).Holding(hitSpot).As(out var bug),
            Group("TouchImg").Trigger(30, 30).Its(out Collider marker),
            Prop("hit-star").Named("LightVfx").Hidden().With(new Fading()).As(out var light),
            Effects.Dust.Playing().Named("BloodVfx").Scaled(1.4f).Hidden().As(out var dust),
            Zone("finishingblocker", Screen.Width, Screen.Height).Blocking().Hidden().As(out var blocker));

        marker.Enabled = false;
        var dodging = new TouchBat { Bug = bug, BugPos = [.. spots.Children], TouchImg = marker, Girl = bothered.Picture, Girl2 = relieved.Picture };
        area.With(dodging);
        root["TouchImg"].With(new TouchBat { Bug = bug, BugPos = [.. spots.Children], TouchImg = marker });
        bothered.Node.With(new GirlDrag { Bug = bug, Level108 = root, Touchobj = dodging });
        tree.With(new TreeTouchShake()).OnPress(() => Audio.PlaySoundLevel3(Sounds.Rustle, 0.5f));

        // The book she dropped: it flaps its pages at a tap, and is no help against a bug.
        book.OnPress(() =>
        {
            book.Perform(Reactions.Bounce);
            Audio.PlaySoundLevel3(Sounds.CardFlip, 0.6f);
        });
        return root.With(new Level108Ctrl
        {
            Girl1 = bothered,
            Girl2 = relieved,
            Bug = bug,
            finishingblocker = blocker,
            BloodVfx = dust,
            LightVfx = light,
            Qus = Sounds.Child.Angry,
            Bee = Sounds.Bee,
            Hit = Sounds.Slap,
            Ans = Sounds.Child.Laugh,
        });
    }

    public override Node Solved() => Root(Scenery.Meadow(), Props.Tree().At(Tree).Scaled(1.25f), Prop("book").At(Book).Turned(-6),
        Prop("bat").At(95, -415).Turned(174).Scaled(0.7f), Props.Bush().At(Bush + new Vector2(210, 0)).Scaled(1.35f),
        Relieved.Still(2).At(Girl).Scaled(GirlSize), Knocked().At(150, -405));

    /// <summary>The flash of the hit: it bursts and fades.</summary>
    sealed class Fading : Component
    {
        static readonly Motion Flash = Motion.Lasting(0.8).PopIn("", 0, 0.15).Fade("", (0.4, 1), (0.8, 0));

        protected override void SwitchedOn()
        {
            Node.Perform(Flash);
            After(Flash.Length, () => Node.Active = false);
        }
    }
}
