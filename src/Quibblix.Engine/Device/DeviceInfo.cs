namespace Quibblix.Engine;

/// <summary>What a device says about itself.</summary>
/// <param name="ScreenWidth">The reported width in pixels. Only the screen-fitting tables care: the stage is always 720 wide.</param>
/// <param name="ScreenHeight">The reported height in pixels.</param>
/// <param name="SafeArea">The pixels that no notch covers, from the bottom left; null for all of them.</param>
public sealed record DeviceInfo(
    string Id = "local",
    string Model = "Desktop",
    string OperatingSystem = "Unknown",
    int ScreenWidth = 720,
    int ScreenHeight = 1280,
    Area? SafeArea = null);
