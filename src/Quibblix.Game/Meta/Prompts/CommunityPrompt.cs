namespace Quibblix.Game.Meta;

/// <summary>The button of the CommunityPrompt prompt.</summary>
public sealed class CommunityPrompt : Component
{
    public void gotolink(string link) => Device.Services.Open(link);
}
