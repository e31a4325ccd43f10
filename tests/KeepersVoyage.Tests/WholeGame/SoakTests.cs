/*
 * Hands fixed seeds to Soak.Run, so that a failing case names its seed.
 */
namespace KeepersVoyage.Tests;

public sealed class SoakTests
{
    [Theory]
    [InlineData(3)]
    [InlineData(5)]
    [InlineData(8)]
    [InlineData(22)]
    [InlineData(60)]
    public void Random_play_raises_no_error_and_leaves_the_game_playable(int seed) => Soak.Run(seed);
}
