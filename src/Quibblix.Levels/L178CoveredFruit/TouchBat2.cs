namespace Quibblix.Levels.L178;

/// <summary>The marker that follows the finger over the fruit: the fly hops away only where the marker meets its zones.</summary>
sealed class TouchBat2 : TouchBat
{
    public TouchBat2() => HopsOnPress = false;
}
