/*
 * Enters the lab through the set-up of LabTests, serves a board-cleaning detention there and
 * expects the reward screen within three seconds of the wiping.
 */
using Tavrel.Script;
using Zindle.Content.Tests.Lab;

namespace Zindle.Content.Tests.MiniGames;

public sealed class LabDetentionTests : IDisposable
{
    private readonly TestGame game = LabTests.IntoTheLab(new TestGame());

    public void Dispose() => game.Dispose();

    [Fact]
    public void Detention_in_the_lab_has_a_board_to_clean_too()
    {
        game.FramesPerSecond = 30;
        game.ServeDetention(MiniGameType.CleanTheBoard);
        game.WipeBoard();

        game.WaitFor<MiniGameRewardPresenter>(within: 3);
    }
}
