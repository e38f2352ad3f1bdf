namespace Quibblix.Game.Core;

/// <summary>Which of a level's one or two hints have been bought.</summary>
public sealed record HintValue(bool[] hintUsed);
