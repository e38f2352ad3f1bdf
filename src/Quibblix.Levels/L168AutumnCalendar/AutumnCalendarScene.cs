/*
 * Builds the summer park of level 168, with the autumn park, crown and leaves already in place but
 * hidden, and wires the calendar pages, the stick and the woman to their reactions. Each page
 * flies to its own landing spot when let go, and letting go of August calls Level168Ctrl.Complete,
 * which fades autumn in and swaps the videos. The stick is a side path that only drops green
 * leaves. Solved redraws the end state from the same constants, so a change to the layout in Build
 * has to be repeated there.
 */
using static Quibblix.Levels.L168.AutumnCalendarClips;

namespace Quibblix.Levels.L168;

/// <summary>She longs for autumn in a summer park. Tear the calendar on to September, and autumn comes.</summary>
[Level(168)]
sealed class AutumnCalendarScene : LevelScene
{
    /// <summary>
    /// Recolours the green crown drawing to orange, both for the hidden autumn crown and for the
    /// solved picture.
    /// </summary>
    static readonly (string From, string To)[] Turned = [("#5DB84A", "#FF9F43"), ("#4A9E3B", "#E8772E"), ("#86D46A", "#FFC266")];

    public override bool OneFinger => true;

    public override Node Build()
    {
        var stick = Prop("branch-stick").Named("stick").At(Stick).Turned(6).Trigger(240, 40);
        // These spots are only targets: a flying page reads its final position, angle and scale
        // from one. Index 0 is June, 1 July and 2 August, and Solved relies on the same order.
        var landings = Landings.Select((landing, i) => Spot($"landing {i + 1}", landing.At.X, landing.At.Y).Turned(landing.Angle)
            .Scaled(LandedSize)).ToArray();
        var autumn = Scenery.Park(Look.Autumn).Hidden();
        // June comes last among the pages so that it lies on top, with July and then August
        // beneath. The pages have a group of their own because a landed page returns to its old
        // parent and sibling index, which keeps it below the binding.
        var root = Root(Scenery.Park(),
            autumn,
            Prop("notice-board").At(Board).Reacting(Reactions.Shudder(3), Sounds.Knock, volume: 0.5f),
            Group("calendar",
                    Prop("calendar-back").Named("back"),
                    Prop("page-september").Named("September").At(0, -12),
                    Group("pages",
                        Prop("page-august").Named("August").At(0, -12),
                        Prop("page-july").Named("July").At(0, -12),
                        Prop("page-june").Named("June").At(0, -12)),
                    Prop("calendar-binding").Named("binding").At(0, 104))
                .At(Calendar).As(out var calendar),
            Prop("tree-trunk").Named("trunk").At(TreeFoot).Reacting(Reactions.Shudder(3), Sounds.Knock, volume: 0.5f),
            Group("crown", Prop("tree-crown").Named("summer"), Prop("tree-crown", Turned).Named("autumn").Hidden())
                .At(Crown).Scaled(CrownSize).As(out var crown),
            Spot("Leaf Area", Crown.X, Crown.Y).Trigger(290, 200).Watching(() => stick, out var leafArea),
            Group("green leaves").At(Crown + new Vector2(0, -40)).Sized(260, 120).With(Falling(1.6f, 12, "leaf-green")).Hidden()
                .As(out var greenLeaves),
            Video(Wishing, out var wishing).Named("grandma").At(Grandma),
            WaitingVideo(Twirling, out var twirling).At(Grandma).Untouchable(),
            Wish().At(Grandma + new Vector2(-86, 436)).As(out var wish),
            stick,
            Group(landings),
            Group("autumn leaves",
                    Group("from the sky").At(0, 340).Sized(720, 60).With(Falling(4.2f, 14, "leaf-orange", "leaf-red", "leaf-yellow")),
                    Group("from the tree").At(Crown).Sized(280, 160).With(Falling(2.2f, 10, "leaf-orange", "leaf-red", "leaf-yellow")))
                .Hidden().As(out var autumnLeaves));

        // Made before the page and stick scripts, since each of them needs a reference to it, and
        // attached to the root at the end.
        var level = new Level168Ctrl
        {
            Video0 = wishing,
            Video = twirling,
            Autumn = autumn,
            AutumnCrown = crown["autumn"],
            AutumnLeaves = autumnLeaves,
            Wish = wish,
            EraseSound = Sounds.Rip,
            AnsSound = Sounds.Elder.Cheer,
            TreeSound = Sounds.Rustle,
        };
        var pages = calendar["pages"];
        var june = new MoveCalendar { TargetPos = landings[0], L168 = level };
        // The hold sets Press, which June's CanTear reads; without this link June would ignore
        // every pull and keep covering the other pages.
        pages["June"].With(june).OnHold(june.LongPress);
        pages["July"].With(new MoveCalendars { TargetPos = landings[1], L168 = level });
        // August alone carries the flag, so June and July fly off without ending the level.
        pages["August"].With(new MoveCalendars { TargetPos = landings[2], L168 = level, IsLastSummerPage = true });
        // The callback makes the whole calendar wobble, not just the part that was touched.
        calendar["September"].Reacting(Reactions.Wobble, Sounds.CardFlip, () => calendar, volume: 0.5f);
        calendar["back"].Reacting(Reactions.Wobble, Sounds.CardFlip, () => calendar, volume: 0.5f);
        crown.Reacting(Reactions.Wobble, Sounds.Rustle, volume: 0.5f);
        stick.With(new StickDrag { L168 = level, Anim = greenLeaves }, out var stickDrag);
        // The area watches the stick alone, and ShakeLeaves acts on the first contact only, so
        // poking again drops nothing more.
        leafArea.Began += _ => stickDrag.ShakeLeaves();
        wishing.Node.OnPress(() =>
        {
            wishing.Figure("grandma").Perform(NotYet);
            Audio.PlaySoundLevel3(Sounds.Elder.Sigh, 0.5f);
        });
        return root.With(level);
    }

    /// <summary>
    /// The pages lie at their landing spots and the wish is gone, as after the win. The still at
    /// 3.2 seconds falls in the dance, which starts at 1.8 of the clip's 5 seconds.
    /// </summary>
    public override Node Solved() => Root(Scenery.Park(Look.Autumn), Prop("notice-board").At(Board),
        Group(Prop("calendar-back"), Prop("page-september").At(0, -12), Prop("calendar-binding").At(0, 104)).At(Calendar),
        Prop("tree-trunk").At(TreeFoot), Prop("tree-crown", Turned).At(Crown).Scaled(CrownSize),
        Prop("page-june").At(Landings[0].At).Turned(Landings[0].Angle).Scaled(LandedSize),
        Prop("page-july").At(Landings[1].At).Turned(Landings[1].Angle).Scaled(LandedSize),
        Prop("page-august").At(Landings[2].At).Turned(Landings[2].Angle).Scaled(LandedSize),
        Prop("branch-stick").At(Stick).Turned(6), Twirling.Still(3.2).At(Grandma));

    // Leaves that drift down from a strip of sky or a crown, turning as they go.
    static Particles Falling(float life, float rate, params string[] leaves) => new([.. leaves.Select(leaf => Art.Drawing(leaf))])
    {
        // Headings spread 25 degrees to either side of 270, and lifetimes run from 70 percent of
        // the given life up to all of it: 4.2 gives 2.94 to 4.2, so leaves do not vanish in step.
        Rate = rate,
        Heading = (245, 295),
        Speed = (50, 130),
        Life = (life * 0.7f, life),
        Spin = 220,
        Gravity = new(0, -60),
    };
}
