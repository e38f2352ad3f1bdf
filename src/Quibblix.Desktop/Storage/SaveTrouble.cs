namespace Quibblix.Desktop;

/// <summary>Why progress is not being kept.</summary>
enum SaveTrouble { None, Unwritable, SecondCopy }
