namespace Quibblix.Game.Kit;

/// <summary>
/// How a scenery looks today: its light, weather, season or furnishing. Each scenery has the usual look and some of the others;
/// docs/scenery.md lists which.
/// </summary>
public enum Look
{
    Usual,
    Evening,
    Night,
    Rain,
    Snow,
    Autumn,
    Blue,
    Green,
}
