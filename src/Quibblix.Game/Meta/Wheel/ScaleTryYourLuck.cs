namespace Quibblix.Game.Meta;

/// <summary>Stretches the try-your-luck screen over the whole screen, without distorting what is on it.</summary>
public sealed class ScaleTryYourLuck : Component
{
    public required Node container, containerToScaleBackNormal, WindowTryYourLuck;

    /// <summary>What is taken out of the stretched container again.</summary>
    public required Node[] otherScaleObjects;

    protected override void Begin()
    {
        container.Scale = new Vector2(Screen.Width, Screen.Height) / container.Size;
        foreach (var node in otherScaleObjects)
        {
            node.MoveUnder(containerToScaleBackNormal);
            node.Scale = new(node.Scale.X);
        }

        var shrink = (Device.Info.ScreenWidth, Device.Info.ScreenHeight) switch
        {
            (320, 480) or (486, 720) or (640, 960) => 15,
            (480, 640) or (600, 800) or (768, 1024) or (1536, 2048) => 25,
            (480, 800) => 8,
            ( > 1550, _) or (1200, 1920) => 11,
            _ => 0,
        };
        WindowTryYourLuck.Scale *= 1 - shrink / 100f;
    }
}
