/*
 * Checks that a win or a loss picks the right pair of caption pictures in the player's language,
 * in battle and in the base. Each case builds the picture bank of one scene and asks RewardPanel
 * for two indexes. Both are then looked up in that bank and compared by caption name.
 */
using IronColumn.Engine.Rendering.Pictures;
using IronColumn.Game.Content.Meta;
using IronColumn.Game.Meta;

namespace IronColumn.Game.Tests.Content;

/// <summary>The result panel's captions come from the image banks by result, language and scene: a Chinese player reads Chinese.</summary>
public class CaptionTests
{
    [Theory]
    [InlineData(true, false, false, "MISSION", "COMPLETE")]
    [InlineData(true, true, false, "MISSION_ZH", "COMPLETE_ZH")]
    [InlineData(false, false, false, "MISSION", "FAILED")]
    [InlineData(false, true, false, "MISSION_ZH", "FAILED_ZH")]
    [InlineData(true, false, true, "MISSION", "COMPLETE")]
    [InlineData(true, true, true, "MISSION_ZH", "COMPLETE_ZH")]
    [InlineData(false, true, true, "MISSION_ZH", "FAILED_ZH")]
    public void Each_result_shows_its_captions_in_the_players_language(bool win, bool chinese, bool inBase, string mission, string result)
    {
        GameReset.All();
        // The indexes only mean something in a bank built for the same scene, so battle must stay
        // the negation of inBase.
        var bank = MetaPictures.WithCaptions([], battle: !inBase);
        var (m, r) = RewardPanel.CaptionIndexes(win, chinese, inBase);
        Assert.Equal(MetaPictures.Caption(mission), bank[m]);
        Assert.Equal(MetaPictures.Caption(result), bank[r]);
        Assert.NotNull(PictureRegistry.Get(bank[m]));
        Assert.NotNull(PictureRegistry.Get(bank[r]));
    }
}
