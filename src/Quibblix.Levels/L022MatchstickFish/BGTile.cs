namespace Quibblix.Levels.L022;

/// <summary>A cell of the board, which holds one stick at most.</summary>
sealed record BGTile(int Row, int Column)
{
    public StickTile? DroppedStick { get; set; }

    public Vector2 Centre => FishGrid.Centre(Row, Column);

    public bool Covers(Vector2 point) => Math.Max(Math.Abs(point.X - Centre.X), Math.Abs(point.Y - Centre.Y)) <= FishGrid.Pitch / 2;
}
