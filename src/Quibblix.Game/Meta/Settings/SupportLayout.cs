using static Quibblix.Game.Core.Widgets;
using static Quibblix.Game.Meta.RewardWidgets;

namespace Quibblix.Game.Meta;

/// <summary>How the support panel looks: the brain asks what went wrong, above a list of answers.</summary>
static class SupportLayout
{
    static readonly (string Issue, string Key)[] Issues =
        [("Level", "SupportPuzzle"), ("Coins", "SupportCoins"), ("Crash", "SupportCrash"), ("Other", "SupportOther")];

    /// <summary>The panel, hidden. It hides itself again.</summary>
    public static Node Build()
    {
        var mail = new MailFeedback();
        Node panel = null!;
        return panel = Popup("Support", "SettingsSupport", 620, 940, () => panel.Active = false,
            Brain.Figure().Scaled(0.76f).At(-176, 204).Looping(Brain.Think),
            Group(Bubble(150, 310, 0).Turned(-90), Text("SupportQuestion", 270, 126, 38)).At(118, 304),
            Group(Issues.Select((issue, row) => Answer(issue.Issue, issue.Key, mail).At(0, 126 - row * 110))),
            TextButton("Send", "SupportSend", Palette.Green, () => Send(mail), 400, 108).At(0, -368)
                .HoldingIn("face", Sign("mail", 84).At(-190, 30).Turned(14)).Also(SpareTheLetter)).Hidden().With(mail);
    }

    // The letter sticks out over the button's left end, so the words keep to the rest.
    static void SpareTheLetter(Node button) => button["face/text"].Sized(270, 71).X = 38;

    static Node Answer(string issue, string key, MailFeedback mail)
    {
        var button = PushButton(issue, 540, 98, Palette.Blue, null,
            Outlined(540, 88, Palette.Red, 29).Hidden().As(out var face),
            Pill(46, 46).At(-222, 0),
            Slab(26, 26, Palette.Red, 13).At(-222, 0).Hidden().As(out var dot),
            Text(key, 400, 66, 34, Palette.White).At(20, 0).Its(out Label label),
            Picture(Icon.Tick, 52).At(252, 30).Hidden().As(out var tick));
        var highlight = button.Attach(new SupportIssueSelect { red1 = face, red2 = dot, icon = tick, text1 = label, c2 = Palette.Sun });
        button.Get<Button>().Clicked += () =>
        {
            Deselect(mail, except: highlight);
            highlight.selectordeselect();
            mail.settypeofissue(issue);
        };
        return button;
    }

    static void Send(MailFeedback mail)
    {
        mail.setinfo();
        Deselect(mail, except: null);
    }

    // A mail names one kind of trouble, so no more than one is lit.
    static void Deselect(MailFeedback mail, SupportIssueSelect? except)
    {
        foreach (var answer in mail.Node.FindBelow<SupportIssueSelect>().Where(answer => answer.active && answer != except))
            answer.selectordeselect();
    }
}
