namespace Quibblix.Levels.L028;

/// <summary>A remedy that does not help.</summary>
class Level28Objs : QuietItem
{
    /// <summary>Whether it is away from its place.</summary>
    public bool IsAway => IsHeld || IsMoving;
}

/// <summary>The syrup, which cannot be lifted to her mouth, and sloshes when it is shaken.</summary>
sealed class Level28Syrup : Level28Objs, IContactHandler
{
    int collisionCount;

    /// <summary>Just under her mouth: the bottle can be lifted no higher.</summary>
    public const float Highest = -111;

    public Level28Syrup() => Borders = new(-Screen.Size, new(Screen.Width, Highest));

    public void ContactBegan(Collider other)
    {
        collisionCount = (collisionCount + 1) % 13;
        if (collisionCount >= 5)
            Audio.PlaySoundLevel1(Sounds.Bubbles, 1);
    }

    protected override void Returned() => collisionCount = 0;
}
