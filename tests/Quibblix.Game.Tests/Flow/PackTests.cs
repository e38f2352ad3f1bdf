/*
 * Drives the game through boots and level loads and checks which packs are asked for, in what
 * order and how often. The constructor listens to the delivery's Requested event, so requests
 * keeps the names in order, repeats included. Failures are staged through Failing, Missing and
 * IsOnline, which have to be set before Boot for the first request to meet them.
 */
using Quibblix.Game.Core;

namespace Quibblix.Game.Tests;

public sealed class PackTests : FlowTest
{
    readonly List<string> requests = [];

    public PackTests() => Packs.Requested += requests.Add;

    PackDelivery Packs => phone.Device.Packs;

    [Theory]
    [InlineData(0, 3, "minilvlvideos")]
    [InlineData(0, 4, "minilvlvideos set0 set0v")]
    [InlineData(75, 80, "minilvlvideos set2 set2v set0 set0v set1 set1v")]
    public void Packs_are_fetched_once_each_ahead_of_need_and_the_resumed_levels_first(int position, int open, string fetched)
    {
        Play(position, open);

        // The joined names fix order and count at once, so a repeated or swapped pack fails. The
        // success picture pack is left out because its own place in the order is not compared.
        Assert.Equal(fetched, string.Join(' ', requests.Where(name => name != PackBlock.SuccessPicturePack)));
    }

    [Fact]
    public void A_failing_pack_is_retried_with_pauses_and_its_level_waits_until_it_is_held()
    {
        Packs.Failing.UnionWith(["set0v", PackBlock.SuccessPicturePack]);
        Boot(11);
        // Nine seconds hold exactly five tries of each failing pack; retries without pauses would
        // give many more.
        player.Waits(9);
        Assert.Equal(5, requests.Count(name => name == PackBlock.SuccessPicturePack));
        Assert.Equal(5, requests.Count(name => name == "set0v"));
        Assert.Empty(LevelScenes);
        Assert.Null(GetLvlSuccessImg.Picture(14));

        Packs.Failing.Clear();
        Loaded();
        Assert.Equal("set0v", DataManager.vAssetBundle?.Name);
        Assert.NotNull(GetLvlSuccessImg.Picture(14));
    }

    [Fact]
    public void Resuming_offline_without_the_pack_explains_itself_over_the_selector_and_recovers_online()
    {
        Packs.Missing.Add("set0");
        phone.Device.IsOnline = false;
        Boot(11);

        player.Sees("noInternetPopup").Waits(5).Taps("noInternetPopup/Ok");
        Assert.Equal((true, false, false), (Gm.levelSelector.Active, Gm.loadingPanel.Active, Gm.assetDownloadingPopup.Active));
        // A pack missing offline is asked for once only, even though five more seconds passed.
        Assert.Single(requests, "set0");

        phone.Device.IsOnline = true;
        Gm.LoadLevel(11);
        // The popup outlives the download: it is still up after 8.2 seconds and gone by 8.5.
        player.WaitsUntil(() => Packs.IsDownloaded("set0"), "the download").Waits(8.2);
        Assert.True(player.CanSee("assetDownloadingPopup"));
        player.SeesNo("assetDownloadingPopup", within: 0.3);
        Gm.LoadLevel(11);
        Loaded();
    }

    [Fact]
    public void A_packed_clip_is_handed_to_its_player_before_the_loading_panel_goes()
    {
        var video = new AlphaVideoPlayer { Enabled = false };
        var clip = new Clip(() => new Node(), Motion.Lasting(2));

        Play(11, level: root => root.With(new ClipPicture(), video, new VideoLoader(clip)));

        // The duration of 2 comes from the clip's own motion, so it shows that this clip was
        // handed over.
        Assert.Equal((true, 2), (video.isPrepaired, video.GetDurationSec));
    }
}
