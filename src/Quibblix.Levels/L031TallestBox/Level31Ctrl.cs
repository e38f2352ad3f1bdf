namespace Quibblix.Levels.L031;

/// <summary>Wins when all the boxes form one stack.</summary>
sealed class Level31Ctrl : LevelScript
{
    /// <summary>Where the boxes stand.</summary>
    public const float Floor = -410;

    /// <summary>The tower last built, from the bottom up, and where it stood: for the success picture.</summary>
    public static (string[] Boxes, float X)? Built { get; set; }

    public required TallBox[] items;
    public required Sound alignedProperSound;
    public required Node crown;

    /// <summary>The part of the stage that the feet of the boxes are kept in.</summary>
    public Area Borders { get; } = new(new(-280, -450), new(280, 240));

    bool IsOneStack =>
        items.DistinctBy(box => box.topCollidedObjct).Count() == items.Length
        && items.DistinctBy(box => box.bottomCollidedObject).Count() == items.Length
        && items.All(box => box.isTopCollided || box.isBottomCollided)
        && items.Count(box => box.isTopCollided && box.isBottomCollided) >= 2;

    public void CheckLevelComplete()
    {
        if (!IsOneStack)
            return;
        foreach (var box in items)
        {
            box.Node.MoveTo(new Vector2(items[0].Node.X, box.Node.Y), 0.2);
            box.Node.Perform(TallestBoxMoves.Proud, holds: true);
        }

        IsCompleted = true;
        Audio.PlaySoundLevel3(alignedProperSound, 1);
        Finish(tickAfter: 0, completeAfter: 2);
        After(0.25, StandOnFloor);
    }

    public void MouseDownOnBox(Node box)
    {
        CrossAt(box);
        box.Perform(TallestBoxMoves.TooShort);
    }

    // A stack can be built loosely and in mid-air, and one in the middle would wear the tick on its face.
    void StandOnFloor()
    {
        var x = items[0].Node.X;
        var top = new Vector2(MathF.CopySign(Math.Max(Math.Abs(x), 200), x), Floor);
        var tower = items.OrderBy(box => box.Node.Y).ToArray();
        Built = (tower.Select(box => box.Node.Name).ToArray(), top.X);
        foreach (var box in tower)
        {
            box.Node.SiblingIndex = items.Length;
            box.Node["shadow"].Visible = top.Y == Floor;
            box.Node.MoveTo(top, 0.25).Eased(Ease.InBack);
            top.Y += box.Height;
        }

        crown.At(top).Active = true;
        crown.Perform(TallestBoxMoves.Crowning, holds: true);
    }
}
