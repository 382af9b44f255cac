/*
 * Checks that a screen's textures are already decoded once the screen can be found, after dropping
 * the live ones first.
 */
namespace Velmira.Game.Tests.Framework;

public class ScreenPictureTests
{
    [Fact]
    public void AScreenFirstShowsWithItsPicturesDecodedAheadOfItsFirstDraw() =>
        Installation.PlayOnce(player =>
        {
            player.StartAsReturningPlayer();
            // Without this, textures left decoded by the menu could satisfy the assertion by
            // themselves.
            foreach (var texture in Texture.Live())
                TextureBudget.Drop(texture);

            UIMgr.Ins.OnOpen<SetUI>();
            player.WaitUntil(() => UIMgr.Ins.GetUI<SetUI>() is not null);

            var pictures = TexturePreparation.Shown(UIMgr.Ins.GetUI<SetUI>()!.Object);
            Assert.NotEmpty(pictures);
            Assert.All(pictures, picture => Assert.True(picture.Bytes > 0, $"{picture.Name} is not decoded"));
        });
}
