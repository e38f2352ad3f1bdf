namespace Quibblix.Game.Core;

/// <summary>Makes a panel's stars twinkle and, now and then, its title's frame flash.</summary>
public class StarControler : Component
{
    const string BlinkState = "anim_blink";
    const string FrameState = "anim_settingsTitleBoarder";

    static readonly Motion Blink = Motion.Lasting(1.6).Scale("", (0, 0), (0.5, 1, Ease.OutBack), (0.9, 0.8), (1.6, 0));
    static readonly Motion Flash = Motion.Lasting(1.4).Fade("", (0, 0), (0.3, 1), (0.6, 0.3), (0.9, 1), (1.4, 0));

    /// <summary>Groups of nodes made by <see cref="Star"/>; one star of each group twinkles at a time.</summary>
    public Node[] stars = [], stars1 = [], stars2 = [];

    /// <summary>A node made by <see cref="Frame"/>.</summary>
    public Node? titleFrame;

    /// <summary>A star that is hidden until it twinkles.</summary>
    public static Node Star(float size = 12) =>
        Widgets.Sparkle(size).With(new RotateObject(), new StateMachine().State(BlinkState, Blink)).Hidden();

    /// <summary>A glowing line round a title, hidden until it flashes.</summary>
    public static Node Frame(float width, float height) =>
        new Node("titleFrame").Sized(width, height)
            .With(new Plate(SKColors.Empty, 24) { Outline = Palette.Sun, OutlineWidth = 7 },
                new StateMachine().State(FrameState, Flash)).Hidden();

    /// <summary>Every few seconds, twinkles one of the stars; at a random size if they are to <paramref name="grow"/>.</summary>
    public static IEnumerable<Wait> Twinkle(Node[] group, Dice dice, bool grow, float least = 1.7f, float most = 5)
    {
        while (group.Length > 0)
        {
            yield return Wait.Seconds(dice.Roll(2, 5));
            var star = dice.Pick(group);
            // A star that cannot be seen sleeps, or a long list would animate hundreds.
            star.Active = star.Parent!.IsOnShow;
            if (!star.Active)
                continue;
            star.Get<StateMachine>().Play(BlinkState);
            star.Get<RotateObject>().angle = dice.Between(0, 1);
            if (grow)
                star.Scale = new(dice.Between(least, most));
        }
    }

    /// <summary>Whether a star takes a random size each time it twinkles.</summary>
    protected virtual bool Grows => true;

    protected override void Begin() => Start();

    protected override void SwitchedOn() => Start();

    void Start()
    {
        foreach (var group in (Node[][])[stars, stars1, stars2])
            Run(Twinkle(group, Device.Dice, Grows));
        if (titleFrame is not null)
            Run(FlashFrame(titleFrame));
    }

    IEnumerable<Wait> FlashFrame(Node frame)
    {
        var animation = frame.Get<StateMachine>();
        var ended = Wait.Until(() => !frame.Active || animation.Progress >= 1);
        while (true)
        {
            yield return Wait.Seconds(Device.Dice.Roll(5, 20));
            frame.Active = true;
            animation.Play(FrameState);
            yield return ended;
            frame.Active = false;
        }
    }
}
