/*
 * Checks small view helpers for text fields, timed objects, cameras, screenshots and loot
 * pictures. Nearly all tests open their own Rig, spawn objects carrying the component under test,
 * move time on with Step or Wait and read the state that results; the loot test only looks values
 * up and needs no rig. CameraWith builds the cameras for the angle tests, and FakeHost serves as
 * both renderer and picture codec, so that the bytes of a screenshot can be compared exactly.
 */
using Tarvo.Engine.Toolkit;
using Tarvo.GameWorld.Common.View;
using Tarvo.Gdi;
using Tarvo.Gdi.Loot;
using TarvoGame.Common.View;
using TarvoGame.StageMeta.View;
using TarvoGame.StageMeta.View.UI;
using Zumbleroo.Content.Kit;

namespace Zumbleroo.Tests.Shell;

public class StageViewTests
{
    /// <summary>
    /// The curly apostrophe is kept, while the straight one is dropped along with the space, the
    /// dot, the percent sign and the accented and Cyrillic letters. The last case types 19 digits
    /// and keeps 18, so the length limit cuts off the end.
    /// </summary>
    [Theory]
    [InlineData("Hare_7\u2019s!@#$&-*", "Hare_7\u2019s!@#$&-*")]
    [InlineData("a b.c%d\u00E9e'\u0416", "abcde")]
    [InlineData("1234567890123456789", "123456789012345678")]
    public void A_nickname_takes_only_its_own_characters(string typed, string kept)
    {
        using var rig = new Rig();
        var field = SceneObject.Spawn("Name").With(new TextField(), new InputFieldNicknameValidator()).Require<TextField>();
        field.BeginEditing();
        rig.Type(typed);

        Assert.Equal(kept, field.Text);
    }

    [Fact]
    public void Frames_appear_in_turn_and_go_with_their_timed_holder()
    {
        using var rig = new Rig();
        SceneObject[] frames = [SceneObject.Spawn("A"), SceneObject.Spawn("B"), SceneObject.Spawn("C")];
        var holder = SceneObject.Spawn("Comic").With(new ShowGoTimeout { _frames = frames, _delay = 1f });
        holder.Add(new DisableTimeout { _duration = 5f }).Activate();

        rig.Wait(0.5);
        // Samples fall at 0.5, 1.5 and so on up to 5.5 seconds, halfway between the changes, so a
        // small timing error cannot flip a result. With a delay of 1 the third frame appears at 3
        // seconds, and the holder's duration of 5 ends them all before the last sample.
        foreach (var shown in new[] { "", "A", "AB", "ABC", "ABC", "" })
        {
            Assert.Equal(shown, string.Concat(frames.Where(frame => frame.IsActiveSelf).Select(frame => frame.Name)));
            rig.Wait(1);
        }
    }

    /// <summary>
    /// An aspect of 4 is wider than the reference of 2, so the scaled angle and the size stay at 90
    /// and 5. At an aspect of 1 both grow by 2/1: 2·atan(2) is 126.87 degrees and 5·2 is 10. A
    /// horizontal angle of 90 needs a vertical one of 2·atan(1/4), or 28.07, at aspect 4 and 90 at
    /// aspect 1.
    /// </summary>
    [Theory]
    [InlineData(400, 100, 90f, 28.07f, 5f)]
    [InlineData(100, 100, 126.87f, 90f, 10f)]
    public void Cameras_fit_the_display(int width, int height, float scaledAngle, float keptAngle, float size)
    {
        using var rig = new Rig();
        var scaled = CameraWith(new CameraFovScaler { _referenceAspect = 2f });
        var kept = CameraWith(new CameraKeepHorizontalFov { _hFov = 90f });
        var flat = CameraWith(new CameraSizeScaler { _referenceAspect = 2f });
        rig.Step();
        // Enabling the scaler again must not make it take an already scaled size as its base, or
        // the result would no longer follow from 5.
        flat.SceneObject.SetActive(false);
        flat.SceneObject.SetActive(true);
        Display.Resize(width, height);
        rig.Step();

        Assert.Equal(scaledAngle, scaled.FieldOfView, 0.01f);
        Assert.Equal(keptAngle, kept.FieldOfView, 0.01f);
        Assert.Equal(size, flat.HalfHeight);
    }

    [Fact]
    public void The_culling_angle_holds_only_while_its_override_is_enabled()
    {
        using var rig = new Rig();
        var wide = new OverrideFrustrumCulling { NewFov = 120f };
        var camera = CameraWith(wide);
        // The second true shows that the override also returns after having been switched off.
        foreach (var isEnabled in new[] { true, false, true })
        {
            wide.IsEnabled = isEnabled;
            rig.Step();
            Assert.Equal(isEnabled ? 120f : null, camera.CullingFieldOfView);
        }
    }

    [Fact]
    public void A_screenshot_recovers_transparency_and_leaves_the_camera_alone_even_when_it_cannot_be_written()
    {
        var host = new FakeHost();
        using var rig = new Rig(adjust: options => options with { Renderer = host, Pictures = host });
        var camera = SceneObject.Spawn("Camera").Add<Camera>();
        var path = Path.Combine(rig.DataFolder, "shot.png");

        CaptureScreenshot.CaptureTransparentScreenshot(camera, 3, 1, path);
        Assert.Equal(FakeHost.Scenery, File.ReadAllBytes(path));

        // The first capture has made this path a file, so it cannot act as a folder and writing
        // beneath it fails. ThrowsAny also accepts subclasses of IOException.
        var underAFile = Path.Combine(path, "shot.png");
        Assert.ThrowsAny<IOException>(() => CaptureScreenshot.CaptureTransparentScreenshot(camera, 3, 1, underAFile));
        Assert.Null(camera.Background);
    }

    [Fact]
    public void Unknown_loot_gets_the_last_picture_and_the_first_template()
    {
        // The pictures must differ, because IndexOf below reports the first match and a duplicate
        // would give the wrong position.
        var backs = Icons.All.Values.Distinct().Take(7).ToArray();
        var (first, second) = (new ShopItemViewModel(), new ShopItemViewModel());
        var info = new LootUIInfo
        {
            _lootBoxIcons = [new(new(1), Icons.Chest, Icons.OpenChest), new(new(2), Icons.Crate, Icons.Gift)],
            _shopLootRarityAssets = [new(ERarity.Rare, backs[0], backs[1], backs[2], backs[3], backs[4], backs[5], backs[6])],
            _shopLootView = [new(EShopLootView.Mini, first), new(EShopLootView.Square, second)],
        };

        Assert.Equal((Icons.OpenChest, Icons.Crate), (info.GetGainedLootIcon(new(1)), info.GetLootIcon(new(9))));
        Assert.Same(second, info.GetShopLootViewPrefab(EShopLootView.Square));
        Assert.Same(first, info.GetShopLootViewPrefab(EShopLootView.Billboard));
        // Epic has no entry, so the only one, Rare, answers. The results are positions in the
        // constructor's order, which the view values do not follow: 60 takes position 4 and 90
        // takes position 3. The value 255 ends at position 2.
        Assert.Equal(
            [0, 1, 2, 4, 3, 5, 6, 2],
            new[] { 0, 29, 30, 60, 90, 149, 151, 255 }
                .Select(view => Array.IndexOf(backs, info.GetShopLootRarityBb(ERarity.Epic, (EShopLootView)view))));
    }

    private static Camera CameraWith(Component helper) =>
        SceneObject.Spawn("Camera").With(new Camera { FieldOfView = 90f }, helper).Require<Camera>();

    /// <summary>Draws a solid, a translucent and a clear pixel over the camera's background, and writes pictures raw.</summary>
    private sealed class FakeHost : IRenderer, IPictureCodec
    {
        /// <summary>
        /// Four bytes a pixel, with alpha last.
        /// </summary>
        public static readonly byte[] Scenery = [10, 20, 30, 255, 200, 100, 50, 51, 0, 0, 0, 0];

        /// <summary>
        /// Index i | 3 is the alpha byte of the pixel that i belongs to. The second pixel's red of
        /// 200 at alpha 51 becomes 40 over black and 244 over white; the gap of 204 is 255 minus
        /// 51, which is how transparency can be recovered from two backgrounds. Only the
        /// background's red is read, so it has to be a grey, and a capture without a background
        /// throws.
        /// </summary>
        public PixelTexture Capture(CameraView view) => new(3, 1, [.. Scenery.Select((value, i) =>
            (byte)MathF.Round(float.Lerp(view.Camera.Background!.Value.R * 255f, value, Scenery[i | 3] / 255f)))]);

        public byte[] EncodePng(PixelTexture picture) => picture.Rgba.ToArray();

        public void DrawFrame() => throw new NotSupportedException();

        public PixelTexture? Decode(byte[] file) => throw new NotSupportedException();

        public IVideo? OpenVideo(byte[] file) => throw new NotSupportedException();
    }
}
