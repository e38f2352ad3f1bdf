namespace Quibblix.Game.Core;

/// <summary>The content of a language file.</summary>
public sealed record LocalizationData(LocalizationItem[] items);

/// <summary>One text of a language file.</summary>
public sealed record LocalizationItem(string key, string value);
