/*
 * Chooses the notice's text whenever it is switched on; the account flag wins if both are set, and
 * with neither the text stays unchanged.
 */
namespace Quibblix.Game.Meta;

/// <summary>Says which account has been signed out.</summary>
public sealed class ForceLogOutCtrl : Component
{
    public required LocalizedText DescriptionText;

    protected override void SwitchedOn()
    {
        if (DataManager.isAccountLoggedIn)
            DescriptionText.Show("forcelogOutApple");
        else if (DataManager.isSocialLoggedIn)
            DescriptionText.Show("forcelogOutFb");
    }
}
