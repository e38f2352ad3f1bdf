namespace Quibblix.Levels.L068;

/// <summary>The bunny's carrot: it goes wherever it is put, and changes nothing.</summary>
sealed class Level58L : DragAndDrop;
