using System.Text;
using SkiaSharp;

namespace Quibblix.Engine;

/// <summary>The system's fonts, chosen by a list of preferences for each writing system and then character by character.</summary>
public static class Fonts
{
    // Each list names the faces of Linux first, then those of macOS and Windows.
    static readonly Dictionary<Writing, string[]> Preferred = new()
    {
        [Writing.Latin] = ["Quicksand", "Nunito", "Arial Rounded MT Bold", "Segoe UI", "Noto Sans", "Helvetica Neue", "DejaVu Sans"],
        [Writing.Cyrillic] = ["Comfortaa", "Nunito", "Noto Sans", "Helvetica Neue", "Segoe UI", "DejaVu Sans"],
        [Writing.Arabic] = ["Noto Sans Arabic", "Noto Naskh Arabic", "Geeza Pro", "Segoe UI", "Tahoma"],
        [Writing.Devanagari] = ["Noto Sans Devanagari", "Kohinoor Devanagari", "Devanagari Sangam MN", "Nirmala UI", "Mangal"],
        [Writing.Thai] = ["Noto Sans Thai", "Noto Looped Thai", "Sukhumvit Set", "Thonburi", "Leelawadee UI", "Tahoma"],
        [Writing.Simplified] = ["Noto Sans CJK SC", "Noto Sans SC", "PingFang SC", "Hiragino Sans GB", "Microsoft YaHei"],
        [Writing.Traditional] = ["Noto Sans CJK TC", "Noto Sans TC", "PingFang TC", "Heiti TC", "Microsoft JhengHei"],
        [Writing.Japanese] = ["Noto Sans CJK JP", "Noto Sans JP", "Hiragino Maru Gothic ProN", "Hiragino Sans", "Yu Gothic", "Meiryo"],
        [Writing.Korean] = ["Noto Sans CJK KR", "Noto Sans KR", "Apple SD Gothic Neo", "Malgun Gothic"],
        [Writing.Emoji] = ["Noto Color Emoji", "Apple Color Emoji", "Segoe UI Emoji"],
    };

    static readonly Lock Gate = new();
    static readonly Dictionary<(string Family, bool Light), Face?> Families = [];
    static readonly Dictionary<(int Character, Writing Writing, bool Light), Face?> Chosen = [];

    /// <summary>Whether the machine has any font to show plain English in.</summary>
    public static bool AnyInstalled => CanShow("A");

    /// <summary>Whether some font has each letter of the text.</summary>
    public static bool CanShow(string text, string? language = null)
    {
        foreach (var rune in text.EnumerateRunes())
            if (!IsBlank(rune) && For(rune.Value, Writings.Of(rune.Value, language), light: false) is null)
                return false;
        return true;
    }

    /// <summary>Whether a character leaves no ink, so that no font needs to have it.</summary>
    internal static bool IsBlank(Rune rune) =>
        Rune.IsWhiteSpace(rune) || Rune.IsControl(rune) || Rune.GetUnicodeCategory(rune) == System.Globalization.UnicodeCategory.Format;

    /// <summary>The best face that has the character, or null when none has.</summary>
    internal static Face? For(int character, Writing writing, bool light)
    {
        lock (Gate)
        {
            if (!Chosen.TryGetValue((character, writing, light), out var face))
            {
                face = Preferred[writing].Select(family => Open(family, light)).FirstOrDefault(face => face?.Has(character) == true);
                Chosen[(character, writing, light)] = face ??= AnyWith(character, light);
            }
            return face;
        }
    }

    static Face? AnyWith(int character, bool light)
    {
        var found = SKFontManager.Default.MatchCharacter(null, Weight(light), null, character);
        return found is not null && Open(found.FamilyName, light) is { } face && face.Has(character) ? face : null;
    }

    static Face? Open(string family, bool light)
    {
        if (!Families.TryGetValue((family, light), out var face))
        {
            // Asking for the family's styles tells an absent family from a present one; asking for a face gets a substitute.
            using var styles = SKFontManager.Default.GetFontStyles(family);
            Families[(family, light)] = face = styles?.Count > 0 ? Face.Open(styles.CreateTypeface(Weight(light))) : null;
        }
        return face;
    }

    static SKFontStyle Weight(bool light) => light ? SKFontStyle.Normal : SKFontStyle.Bold;
}
