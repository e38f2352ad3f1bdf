namespace Quibblix.Game.Meta;

/// <summary>The button of the community prompt.</summary>
public sealed class community : Component
{
    public void gotolink(string link) => Device.Services.Open(link);
}
