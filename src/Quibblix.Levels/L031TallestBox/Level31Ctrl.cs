using System.Globalization;

namespace Quibblix.Levels.L031;

/// <summary>Wins when all the boxes form one stack.</summary>
sealed class Level31Ctrl : LevelScript
{
    /// <summary>Where the boxes stand.</summary>
    public const float Floor = -410;

    public required TallBox[] items;
    public required Sound alignedProperSound;
    public required Node crown;

    /// <summary>The part of the stage that the feet of the boxes are kept in.</summary>
    public Area Borders { get; } = new(new(-280, -450), new(280, 240));

    bool IsOneStack =>
        items.DistinctBy(box => box.TopCollidedObject).Count() == items.Length
        && items.DistinctBy(box => box.BottomCollidedObject).Count() == items.Length
        && items.All(box => box.IsTopCollided || box.IsBottomCollided)
        && items.Count(box => box.IsTopCollided && box.IsBottomCollided) >= 2;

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

    /// <summary>The tower last built, from the bottom up, and where it stood, if one was built with these boxes.</summary>
    public static (string[] Boxes, float X)? Built(IReadOnlyCollection<string> boxes)
    {
        var parts = LevelLinks.TallestTower.Split(',');
        var isTower = parts.Length == boxes.Count + 1 && parts[1..].Order().SequenceEqual(boxes.Order());
        if (!isTower || !float.TryParse(parts[0], CultureInfo.InvariantCulture, out var x))
            return null;
        return (parts[1..], x);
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
        string[] built = [top.X.ToString(CultureInfo.InvariantCulture), .. tower.Select(box => box.Node.Name)];
        LevelLinks.TallestTower = string.Join(',', built);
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
