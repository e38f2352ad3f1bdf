namespace Quibblix.Game.Meta;

/// <summary>Twinkles the stars round the wheel, one every few seconds.</summary>
public sealed class SpinWheelStar : Component
{
    /// <summary>Each made by <see cref="StarControler.Star"/>.</summary>
    public required Node[] stars;

    protected override void Begin() => Run(StarControler.Twinkle(stars, Device.Dice, grow: true, least: 1, most: 2));
}
