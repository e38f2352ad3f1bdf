/*
 * Lays out the progress board and hands its changeable parts to a ScoreBoardCtrl. The layout holds
 * only positions and placeholders; the controller fills in the level, rank, name and account when
 * it wakes, and the coins and portrait whenever it is switched on. The caller supplies what the
 * edit and back buttons do.
 */
using static Quibblix.Game.Core.Widgets;

namespace Quibblix.Game.Meta;

/// <summary>How the progress board looks.</summary>
public static class BoardLayout
{
    static readonly Motion Hover = Motion.Loop(2.6).Bob("", 5, 2.6);

    public static Node Build(Action edit, Action closed)
    {
        // Assigned only at the end, since the controller needs the finished nodes. The lambdas
        // below read it when they are clicked.
        ScoreBoardCtrl board = null!;
        // Built ahead of the screen so that the ranks button can switch it on, then added after
        // the cards.
        var ranks = RankListLayout.Build();
        // The medal's parent stands at the left end of the track, -333, so the medal's X can
        // simply be the progress times 666. With half the levels opened it is 333, the middle of
        // the bar. The bar and the medal sit in one scaled group, which keeps them in step.
        var screen = FullScreen("ScoreBoard",
            Prop("dressing-room").Blocking(),
            Prop("rays").Sized(640, 640).At(0, 316),
            Portrait.Build(out var portrait).Scaled(1.2f).At(0, 316),
            IconButton("Back", Icon.Back, Palette.Blue, closed, 84).At(-298, 576),
            CoinCounter(out var coins, 210).At(231, 578),
            Pill(400, 76, Caption("", 350, 62, 42).Named("userName").Clipping().Its(out Label name)).At(0, 90),
            Card(660, 204,
                Words.Localised("ProfileLevel", 340, 56, 40, 1).At(-116, 56).Aligned(TextAlign.Left).Its(out LocalizedText level),
                Caption("", 220, 56, 34, Palette.SoftInk).At(176, 56).Aligned(TextAlign.Right).Its(out Label progress),
                Group(
                    Progress(ScoreBoardCtrl.TrackLength, Palette.Green, out var bar, 54),
                    Group(Prop("success-medal").Scaled(1.4f).As(out var medal)).At(-ScoreBoardCtrl.TrackLength / 2, 0))
                .Scaled(0.84f).At(0, -42)).At(0, -74),
            Card(660, 236,
                Well(220, 196, new Node("badge").Sized(192, 174).With(new Image(), out var badge).Looping(Hover)).At(-198, 0),
                Text("", 380, 84, 50).At(116, 52).Its(out LocalizedText rank),
                TextButton("RanksButton", "RanksAll", Palette.Blue, () => ranks.Active = true, 360, 88, Icon.Trophy).At(116, -46))
            .At(0, -328),
            TextButton("Edit", "ProfileEdit", Palette.Green, edit, 460, 104, Icon.Person).At(0, -546),
            AccountStrip(() => board.CopyAccountId(), out var id, out var copied).At(0, 170).As(out var strip),
            ranks,
            ProfileLayout.SignedOut(() => board.DisableFbLogoutPop()).As(out var signedOut));
        // Every out variable above ends up here, so a new changeable part needs both an out
        // variable and a member of the controller.
        return screen.With(board = new ScoreBoardCtrl
        {
            portrait = portrait,
            coins = coins,
            userName = name,
            lvl_no = level,
            lvlProgress = progress,
            progressBar = bar,
            medal = medal,
            badge = badge,
            RankName = rank,
            userIdBg = strip,
            userId = id,
            copy = copied,
            logOutPopup = signedOut,
        });
    }

    /// <summary>
    /// The strip is itself the copy button. Its "copied" word rests hidden until CopyAccountId
    /// plays "copiedanime" from the start: it rises by 30 over 1.2 seconds and fades from 0.7 on.
    /// No link leads back to "rest", but the word ends fully faded.
    /// </summary>
    static Node AccountStrip(Action pressed, out Label id, out Node copied) =>
        Pill(400, 48,
            Caption("", 360, 40, 26).Its(out id),
            Text("DeskCopied", 400, 48, 28, Palette.White).At(0, 50).As(out copied).With(new StateMachine()
                .State("rest", Motion.Loop(1).Hide(""))
                .State("copiedanime", Motion.Lasting(1.2).MoveY("", (0, 0), (1.2, 30, Ease.Out)).Fade("", (0.7, 1), (1.2, 0)))))
        .Named("userIdBg").OnClick(pressed);
}
