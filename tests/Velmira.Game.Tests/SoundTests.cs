/*
 * Loads each sound listed in Sounds and checks its length; BGM_Global must last 7680 / 105, about
 * 73.143 seconds.
 */
namespace Velmira.Game.Tests;

public class SoundTests
{
    [Fact]
    public void EverySoundLoadsAndTheMusicLoopsWithoutAGap() =>
        Installation.PlayOnce(player =>
        {
            player.Wait(1);
            // Reads the public fields by reflection, so a sound added to Sounds is tested without
            // a change here.
            foreach (var sound in typeof(Sounds).GetFields().Select(field => (Sound)field.GetValue(null)!))
            {
                var load = AssetSystem.Load<AudioClip>(sound.Key);
                player.WaitUntil(() => load.IsDone);
                Assert.True(load.Result is { Length: > 0.1f }, sound.Key);

                // Thirty-two bars at 105 beats a minute: the encoder's padding must not be among them.
                if (sound == Sounds.BGM_Global)
                    Assert.Equal(32 * 4 * 60 / 105.0, load.Result!.Length, 0.001);
            }
        });
}
