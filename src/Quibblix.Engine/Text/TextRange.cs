namespace Quibblix.Engine;

/// <summary>Characters of a text without its tags, from <paramref name="Start"/> up to but not including <paramref name="End"/>.</summary>
public readonly record struct TextRange(int Start, int End)
{
    public int Length => End - Start;

    public bool IsEmpty => End <= Start;

    public bool Contains(int index) => index >= Start && index < End;

    /// <summary>This range's part of a text.</summary>
    public string Of(string text) => text[Start..End];
}
