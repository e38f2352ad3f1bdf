/*
 * Sets out a street where a girl and a grandma wait on opposite sides, each with a letter in a
 * thought bubble, and one idling van between them. The second van, the copy button and the first
 * van's exhaust are built hidden and handed to Level56Ctrl, which reveals them after a double tap
 * on the van and then a click on the button. Solved draws the ending by itself, with no
 * controller.
 */
using static Quibblix.Levels.L056.CopiedVanClips;

namespace Quibblix.Levels.L056;

/// <summary>One van cannot go two ways at once, but it can be copied.</summary>
[Level(56)]
sealed class CopiedVanScene : LevelScene
{
    /// <summary>
    /// The waiting and the happy clip of each customer are both built at these places, so the
    /// change of clip happens on the spot.
    /// </summary>
    static readonly Vector2 GirlsPlace = new(222, -215), GrandmasPlace = new(-222, -215);

    public override bool OneFinger => true;

    public override Node Build() =>
        Root(Scenery.Street(),
            Video(GirlWaiting, out var girl).Named("girl").At(GirlsPlace).Draggable(),
            Video(GrandmaWaiting, out var grandma).Named("grandma").At(GrandmasPlace).Draggable(),
            Group(Wish().At(180, 130).Mirrored(), Wish().At(-160, 185)).As(out var wishes),
            WaitingVideo(GirlHappy, out var girlHappy).At(GirlsPlace),
            WaitingVideo(GrandmaHappy, out var grandmaHappy).At(GrandmasPlace),
            Van().Holding(Exhaust()).At(0, -365).Scaled(0.94f).Mirrored().Looping(Driving).Hidden().As(out var copy),
            Van().Named("van").Holding(Exhaust().Hidden().As(out var smoke)).At(0, -445).Looping(Idling).With(new Car(), out var van),
            Prop("copy-button").At(0, -120).Holding(Words.Localised("CopyButton", 156, 64, 42).At(34, 0).Lettered())
                .Hidden().As(out var button))
        .With(new Level56Ctrl
        {
            btnCopy = button,
            car1 = van,
            car2 = copy,
            car1Smoke = smoke,
            girlNormal = girl,
            girlHappy = girlHappy,
            grandmaNormal = grandma,
            grandmaHappy = grandmaHappy,
            wishes = wishes,
        });

    /// <summary>
    /// The mirrored van stands on the grandma's side and the plain one on the girl's, matching the
    /// directions in which Level56Ctrl sends them.
    /// </summary>
    public override Node Solved() => Root(Scenery.Street(), GirlHappy.Still(1.4).At(GirlsPlace), GrandmaHappy.Still(1.4).At(GrandmasPlace),
        Van().At(-170, -410).Scaled(0.85f).Mirrored(), Van().At(170, -430).Scaled(0.85f));

    static Node Van() => Prop("post-van");

    /// <summary>
    /// A new node for each call, so the first van's smoke can stay hidden without touching the
    /// copy's.
    /// </summary>
    static Node Exhaust() => Prop("exhaust").At(-185, 48).Looping(Puffing);

    static Node Wish() => Effects.Thought.Playing().Scaled(0.72f).HoldingIn("content", Prop("letter").Scaled(1.25f))
        .ReactingMark(Reactions.Wobble, Sounds.Pop);
}
