using static Quibblix.Game.Core.Widgets;

namespace Quibblix.Game.Meta;

/// <summary>How the rank-badge popup looks: the badge is stamped on the screen, praised, and flies to its place.</summary>
public static class BadgePopup
{
    const float Enlarged = 3.6f;

    // The popup stays for nine seconds, but once the badge has landed nothing of it is left to see or to stop a finger.
    const double Leaves = 3.2, Lands = Leaves + 1;

    /// <summary>The popup, hidden.</summary>
    public static Node Build(LevelSuccess success)
    {
        var place = success.badge.Node;
        Node[] pictures = [.. success.ar_badge.Select(badge => new Node().Sized(place.Size.X, place.Size.Y).With(new Image(badge)))];
        var popup = FullScreen("badgeUnlock",
            Curtain.Backdrop(),
            Ribbon("RanksNew", 460, Palette.Red).At(0, 420),
            Card(600, 220,
                Text("", 540, 80, 58, Palette.Violet.Shade).At(0, 52).Its(out LocalizedText title),
                Text("", 540, 100, 34).At(0, -42).Its(out LocalizedText praise)).Named("message").At(0, -210),
            Confetti.Burst().At(0, 300),
            Spot("BadgeStartPos", 0, 130).As(out var start),
            Group("Badge", Group("medal", pictures).Scaled(Enlarged)).As(out var badge));
        var script = new BadgeScr
        {
            Badge = badge,
            BadgeStartPos = start,
            BadgePos = place,
            ImgList = pictures,
            LS = success,
            RankTxt = title,
            rankmsg = praise,
        };
        return popup.Hidden().With(script, new StateMachine().State("award", Award(script, popup.Attach(new Curtain()))));
    }

    static Motion Award(BadgeScr script, Curtain curtain) => Motion.Lasting(Lands + 0.2)
        .Fade("celebration", (0, 0), (0.25, 1), (Leaves + 0.2, 1), (Leaves + 0.6, 0)).Show("celebration", 0, Lands)
        .Cue(0.05, script.FrameSoundFn1).Cue(0.27, curtain.Close).Cue(Leaves, curtain.Open)
        .Scale("medal", (0.1, 0), (0.6, 1, Ease.OutBack), (Leaves + 0.3, 1), (Lands, 1 / Enlarged, Ease.In))
        .Turn("medal", (0.1, -200), (0.7, 0, Ease.OutBack))
        .Scale("ribbon", (0.3, 0), (0.6, 1, Ease.OutBack), (Leaves, 1), (Leaves + 0.25, 0, Ease.InBack))
        .Scale("message", (0.6, 0), (0.9, 1, Ease.OutBack), (Leaves, 1), (Leaves + 0.25, 0, Ease.InBack))
        .Cue(Leaves, script.BadgeTrans).Cue(Lands + 0.02, script.FrameSoundFn2).Cue(Lands + 0.02, script.BadgeRank);
}
