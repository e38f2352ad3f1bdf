/*
 * Picks the sign-out notice each time its node is switched on; the Apple flag is tested first, and
 * with neither flag set the text stays unchanged.
 */
namespace Quibblix.Game.Meta;

/// <summary>Says which account has been signed out.</summary>
public sealed class FocelogOutCtrl : Component
{
    public required LocalizedText DescriptionText;

    protected override void SwitchedOn()
    {
        if (DataManager.isAppleLoggedIn)
            DescriptionText.Show("forcelogOutApple");
        else if (DataManager.isFBLoggedIn)
            DescriptionText.Show("forcelogOutFb");
    }
}
