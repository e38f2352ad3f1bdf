namespace Quibblix.Game.Core;

/// <summary>One language's button in a list of languages.</summary>
public sealed class LanguageType : Component
{
    static readonly Motion Pop = Motion.Lasting(0.3).PopIn("frame", 0).Scale("", (0, 1), (0.1, 1.07, Ease.Out), (0.3, 1));

    /// <summary>The language's number.</summary>
    public required int index { get; init; }

    /// <summary>Shows the language's name.</summary>
    public required Label Name { get; init; }

    /// <summary>Whether it stands out as the chosen language.</summary>
    public bool IsHighlighted => Node["frame"].Active;

    public Language Language => Language.Of(index);

    bool HasFont => LocalisationManager.instance.HasFont(Language);

    public void Highlight(bool chosen)
    {
        if (chosen && !IsHighlighted)
            Node.Perform(Pop);
        Node["frame"].Active = chosen;
        Widgets.Repaint(Node, chosen ? Palette.Sun : HasFont ? Palette.White : Palette.Grey);
        Name.Text = HasFont ? Language.OwnName : Language.EnglishName;
        Name.Style = Name.Style with { Language = Language.Code, NoWrap = false };
    }
}
