/*
 * Completes the main scene by finding its selector and its success panel, handing both the avatar
 * pictures and adding the buttons and popups that lead to the profile. The selector's chip loads
 * the profile as a scene, while the success panel's avatar spawns a copy from the template at
 * once.
 */
using static Quibblix.Game.Core.Widgets;

namespace Quibblix.Game.Meta;

/// <summary>Fits the profile and the ranks into the places that the selector and the success panel keep for them.</summary>
public static class ProfileFittings
{
    /// <summary>Takes the nodes of the main scene, and gives them back fitted.</summary>
    public static IEnumerable<Node> WithProfile(this IEnumerable<Node> game)
    {
        // The sequence is walked more than once and then returned, so it is fixed in an array
        // first; a lazy one could build new nodes on each pass and return unfitted ones.
        Node[] nodes = [.. game];
        var avatars = ProfileItem.Of(ItemKind.Avatar).ToDictionary(item => item.Name, item => item.Thumbnail());
        // Single throws unless the scene holds exactly one selector; the same goes for the success
        // panel below.
        Fit(nodes.SelectMany(node => node.FindBelow<LevelSelector>()).Single(), avatars);
        Fit(nodes.SelectMany(node => node.FindBelow<LevelSuccess>()).Single(), avatars);
        return nodes;
    }

    static void Fit(LevelSelector selector, Dictionary<string, Drawing> avatars)
    {
        selector.avatars = avatars;
        selector.profilPic.Node.Sized(98, 98).At(0, 0);
        selector.userName.Node.Parent!.Holding(Prop("pencil").Scaled(0.52f).At(124, 0));
        selector.userName.Node.Sized(196, 52).Clipping().At(6, 0);

        var chip = selector.Node["Profile"].Named("ProfileButton");
        chip.With(Loader(), out var profile).With(new ButtonClickSound()).OnClick(profile.LoadScene);

        // A plain SpawnScene does not call OpenProfile, unlike the chip's loader, so this button
        // leads to the board.
        var board = new SpawnScene { sceneName = ProfileScene.Name, objName = ProfileScene.Name };
        chip.Parent!.Add(IconButton("BoardButton", Icon.Trophy, Palette.Violet, board.LoadScene, 76).At(58, 0).With(board));
    }

    static void Fit(LevelSuccess success, Dictionary<string, Drawing> avatars)
    {
        success.ar_avatar = avatars;
        success.avatar.Node.Holding(Prop("pencil").Scaled(0.6f).At(36, -30))
            .With(Loader(), out var profile).With(new ButtonClickSound()).OnClick(profile.SpawnCanvas);
        success.CrownUnlock = success.Node.Add(UnlockPopup.ForProgress(success));
        success.badgeUnlock = success.Node.Add(BadgePopup.Build(success));
    }

    static SpawnProfile Loader() => new() { sceneName = ProfileScene.Name, objName = ProfileScene.Name, canvas = ProfileScene.Template };
}
