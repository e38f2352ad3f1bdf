using static Quibblix.Game.Core.DataManager;
using static Quibblix.Game.Core.Widgets;

namespace Quibblix.Game.Core;

/// <summary>How the play interface looks. The positions are public for the levels that borrow a piece of it.</summary>
public static class HudLayout
{
    /// <summary>The size of the <see cref="Brain.Head"/> on the hint button.</summary>
    public const float BrainScale = 0.48f;

    const float TopRow = 575, BottomRow = -532;

    static readonly Motion Waiting = Motion.Loop(3.2).Play("brain", Brain.Idle);

    static readonly Motion Offering = Waiting
        .Play("brain", Brain.Hop, from: 0.2, to: 1).Swing("", 5, 0.32, from: 0.2, to: 1.2)
        .Show("bulb", 0.4, 2.7).PopIn("bulb", 0.4).PopOut("bulb", 2.4).Swing("bulb", 10, 0.8);

    /// <summary>The middle of the counter's coin, which is 80 units across.</summary>
    public static Vector2 CoinPosition => new(177, TopRow);

    /// <summary>The middle of the brain on the hint button.</summary>
    public static Vector2 BrainPosition => new(0, BottomRow + 6.5f);

    /// <summary>The middle of the question card.</summary>
    public static Vector2 QuestionPosition => new(0, 437);

    const float QuestionCardHeight = 131;

    /// <summary>The lower edge of the question's card, which nothing of a level's may be left lying on.</summary>
    public static float QuestionBottom => QuestionPosition.Y - QuestionCardHeight / 2;

    /// <summary>The upper edge of the row of buttons under the level.</summary>
    public static float ButtonsTop => BottomRow + 70;

    /// <summary>The box a question has to fit.</summary>
    public static Vector2 QuestionSize => new(630, 116);

    public static Node Build() =>
        FullScreen("Hud",
            Outlined(666, QuestionCardHeight, Palette.Paper, 32).Named("QuestionCard").At(QuestionPosition).As(out var card),
            Group("topArea",
                Words.Localised("", QuestionSize.X, QuestionSize.Y, 40).Named("txtQestion").At(0, -50).Its(out Label question))
                .At(0, QuestionPosition.Y + 50).As(out var topArea),
            IconButton("BackButton", Icon.Back, Palette.Blue, () => gm.BackButtonPress(), 83).At(-292, TopRow - 2).As(out var back),
            IconButton("ShareButton", Icon.Share, Palette.Violet, () => gm.ShareQuestion(), 83)
                .At(-188, TopRow - 2).Hidden().As(out var share),
            Pill(214, 66, Words.Plain("", 180, 52, 35).Named("txtLevel").Its(out Label level)).At(0, TopRow),
            CoinCounter(out var coins, width: 182).At(CoinPosition.X + 65, TopRow),
            IconButton("RestartButton", Icon.Restart, Palette.Orange, () => gm.RestartLevel(), 106)
                .At(-207, BottomRow - 1).As(out var restart),
            PushButton("HintButton", 160, 139, Palette.Sun, () => gm.Btn_hint(),
                    Brain.Head().Scaled(BrainScale),
                    Picture(Icon.Bulb, 78).Named("bulb").At(66, 62).Turned(-14).Invisible().Untouchable())
                .At(0, BottomRow).As(out var hint)
                .With(new StateMachine().State("anim_hintButton", Waiting).State("anim_HintBtn2", Offering), out var animHint),
            IconButton("SkipButton", Icon.Skip, Palette.Green, () => gm.NextButtonPress(), 106).At(207, BottomRow - 1).As(out var skip)
                .Holding(PriceTag().At(6, -66).Hidden().As(out var tag)))
        .With(new Hud
        {
            txtLevel = level,
            txtHintPoints = coins,
            txtQestion = question,
            card = card,
            topArea = topArea,
            backButton = back,
            restartButton = restart,
            hintButton = hint,
            skipButton = skip,
            skip1000 = tag,
            shareInLvl = share,
            animHint = animHint,
        });

    /// <summary>The price tag under the skip button, shown while a skip costs coins.</summary>
    public static Node PriceTag() =>
        Pill(104, 38,
            Words.Plain($"{GameManager.SkipPrice}", 62, 32, 24).At(14, 0),
            Picture(Icon.Coin, 48).At(-42, 0)).Named("skip1000");
}
