using Tarvo.Engine.Toolkit;
using Tarvo.GameWorld.View;
using Tarvo.Template.View;
using Zumbleroo.Content.Kit;
using static Zumbleroo.Content.Kit.Ui;

namespace Zumbleroo.Content;

/// <summary>The screens that show while the game loads.</summary>
internal static class Loader
{
    private const float PictureAspect = 1720f / 960f;

    // The loader only fades out: loading stalls frames, which would leave it half seen.
    private const float AlreadyIn = -1f;

    private static readonly Texture Sky = Artwork("sky");
    private static readonly Texture Hare = Artwork("hare");
    private static readonly Texture Bear = Artwork("bear");
    private static readonly Texture Owl = Artwork("owl");

    /// <summary>One of the three heroes under the game's name, over a bar that the world's view fills.</summary>
    public static SceneObject Screen(string name) => Layer(
            Cover(null).As(out var picture),
            Logo(440f).On(Align.Center, 0f, 340f),
            Column(
                10f,
                Text("Loader/Loading"),
                Bar(Tone.Gold, 400f, 36f, Value(nameof(GameWorldViewBase.ProgressPercent), TextStyle.Small))
                    .Fills(nameof(GameWorldViewBase.Progress))).At(Align.Bottom, 0f, 52f))
        .Named(name).Hidden().Popping(AlreadyIn, fromScale: 1f)
        .With(new HitArea())
        .With(new LoaderView { _image = picture.Require<TextureView>(), _screen1 = Hare, _screen2 = Bear, _screen3 = Owl });

    /// <summary>What stands behind the boot's steps.</summary>
    public static SceneObject Backdrop() => Cover(Sky);

    public static SceneObject Logo(float width) => Art(Icons.Logo, width, width / 2f).Named("Logo");

    // The pictures are wide, with all that matters in the middle, so any window shape only trims scenery.
    private static SceneObject Cover(Texture? picture) => UiRect.Create("Picture")
        .With(new TextureView { Texture = picture, IsForgottenWhenHidden = true }, new AspectFitter { Rule = AspectRule.CoverParent, Aspect = PictureAspect });

    private static SvgTexture Artwork(string name) => SvgTexture.FromFile($"art/loader/{name}.svg");
}
