namespace Quibblix.Engine;

/// <summary>The writing systems that have faces of their own. Digits, punctuation and all the rest count as Latin.</summary>
enum Writing { Latin, Cyrillic, Arabic, Devanagari, Thai, Simplified, Traditional, Japanese, Korean, Emoji }

/// <summary>Tells which writing system a character belongs to.</summary>
static class Writings
{
    /// <summary>Chinese characters are shared by four systems that draw them differently, so the language decides.</summary>
    public static Writing Of(int character, string? language) => character switch
    {
        >= 0x0400 and <= 0x052F => Writing.Cyrillic,
        >= 0x0600 and <= 0x06FF or >= 0x0750 and <= 0x077F or >= 0xFB50 and <= 0xFDFF or >= 0xFE70 and <= 0xFEFC => Writing.Arabic,
        >= 0x0900 and <= 0x097F => Writing.Devanagari,
        >= 0x0E00 and <= 0x0E7F => Writing.Thai,
        >= 0x1100 and <= 0x11FF or >= 0x3130 and <= 0x318F or >= 0xAC00 and <= 0xD7AF => Writing.Korean,
        >= 0x3040 and <= 0x30FF => Writing.Japanese,
        >= 0x2E80 and <= 0x9FFF or >= 0xF900 and <= 0xFAFF or >= 0xFF00 and <= 0xFFEF or >= 0x20000 and <= 0x3FFFF => Han(language),
        // Pictures that a phone shows in colour; plain fonts have some of them, drawn in black.
        >= 0x1F000 and <= 0x1FAFF or >= 0x2600 and <= 0x27BF or 0x231A or 0x231B or >= 0x23E9 and <= 0x23FA or 0x2B50 or 0x2B55 or 0xFE0F
            => Writing.Emoji,
        // Chinese and Japanese set quotes, dashes and ellipses a full character wide.
        0x2014 or 0x2018 or 0x2019 or 0x201C or 0x201D or 0x2026 when language is "zh-Hans" or "zh-Hant" or "ja" => Han(language),
        _ => Writing.Latin,
    };

    /// <summary>Whether lines may break between any two characters.</summary>
    public static bool BreaksAnywhere(this Writing writing) => writing is Writing.Simplified or Writing.Traditional or Writing.Japanese;

    /// <summary>Whether marks stack above and below the letters, so that lines need more room.</summary>
    public static bool IsTall(this Writing writing) => writing is Writing.Arabic or Writing.Devanagari or Writing.Thai;

    static Writing Han(string? language) => language switch
    {
        "ja" => Writing.Japanese,
        "ko" => Writing.Korean,
        "zh-Hant" => Writing.Traditional,
        _ => Writing.Simplified,
    };
}
