using Tarvo.Engine.Toolkit;

namespace Zumbleroo.Content.Kit;

/// <summary>Sizes, places and dresses what <see cref="Ui"/> makes. Offsets are units to the right and up.</summary>
public static class Placement
{
    extension(SceneObject item)
    {
        public UiRect Rect => (UiRect)item.Transform;

        private LayoutSize Sizing => item.GetOrAdd<LayoutSize>();

        public SceneObject Named(string name) => item.Change(() => item.Name = name);

        /// <summary>Keeps the object in a variable, for a field that must point at it.</summary>
        public SceneObject As(out SceneObject kept) => kept = item;

        public SceneObject Hidden() => item.Change(() => item.SetActive(false));

        public SceneObject Size(float width, float height) => item.Width(width).Height(height);

        public SceneObject Width(float width) => item.Fix(Axis.Horizontal, width);

        public SceneObject Height(float height) => item.Fix(Axis.Vertical, height);

        /// <summary>
        /// Takes the width that is left in its row, shared with others like it, or the whole width of its column.
        /// </summary>
        public SceneObject Wide() => item.Change(() => (item.Sizing.Flexible.X, item.Sizing.Min.X) = (1f, 0f));

        public SceneObject Tall() => item.Change(() => (item.Sizing.Flexible.Y, item.Sizing.Min.Y) = (1f, 0f));

        public SceneObject Grow() => item.Wide().Tall();

        /// <summary>Leaves its parent's row or column and sits inside that corner or edge of the parent.</summary>
        public SceneObject At(Align place, float x = 0f, float y = 0f) =>
            item.Free(() => item.Rect.Pin(place, new Vector2(x, y)));

        /// <summary>Like <c>At</c>, but with its middle on that point, as a badge sits on a corner.</summary>
        public SceneObject On(Align place, float x = 0f, float y = 0f) =>
            item.At(place, x, y).Change(() => item.Rect.Pivot = Align.Center.Point);

        /// <summary>As wide as its parent but for a margin, at the parent's top, middle or bottom.</summary>
        public SceneObject Across(Align place, float y = 0f, float margin = 0f) => item.At(place, 0f, y).Change(() =>
        {
            var rect = item.Rect;
            (rect.AnchorMin, rect.AnchorMax) = (rect.AnchorMin with { X = 0f }, rect.AnchorMax with { X = 1f });
            rect.ExtraSize = rect.ExtraSize with { X = -2f * margin };
        });

        public SceneObject Fill(float margin = 0f) => item.Fill(margin, margin);

        public SceneObject Fill(float horizontal, float vertical) => item.Fill(horizontal, vertical, horizontal, vertical);

        public SceneObject Fill(float left, float top, float right, float bottom) =>
            item.Free(() => item.Rect.Stretch(new Insets(left, top, right, bottom)));

        public SceneObject Padded(float horizontal, float vertical) => item.Padded(horizontal, vertical, horizontal, vertical);

        public SceneObject Padded(float left, float top, float right, float bottom) =>
            item.Change(() => item.Require<GroupLayout>().Padding = new Insets(left, top, right, bottom));

        /// <summary>Where a row or column gathers its children.</summary>
        public SceneObject Aligned(Align place) => item.Change(() => item.Require<GroupLayout>().Align = place);

        public SceneObject Gap(float gap) => item.Change(() => item.Require<StackLayout>().Spacing = gap);

        /// <summary>Anticlockwise.</summary>
        public SceneObject Turned(float degrees) =>
            item.Change(() => item.Transform.LocalEulerAngles = new Vector3(0f, 0f, degrees));

        public SceneObject Tinted(uint color, float alpha = 1f) =>
            item.Change(() => item.Require<Visual>().Color = Color.Hex(color, alpha));

        public SceneObject Faded(float alpha) => item.Change(() => item.GetOrAdd<FadeGroup>().Alpha = alpha);

        public SceneObject Greyed() => item.Change(() => item.GetOrAdd<Greyscale>().Amount = 1f);

        /// <summary>Pops in whenever it appears, and fades when it goes.</summary>
        public SceneObject Popping(float delay = 0f, float fromScale = 0.6f) =>
            item.Faded(1f).With(new Entrance { _delay = delay, _fromScale = fromScale });

        public SceneObject Pulsing(float swell = 0.06f) => item.Change(() => item.GetOrAdd<Fidget>()._swell = swell);

        public SceneObject Spinning(float degreesPerSecond) =>
            item.Change(() => item.GetOrAdd<Fidget>()._degreesPerSecond = degreesPerSecond);

        /// <summary>Light sweeps over it now and then: for the one button that matters most.</summary>
        public SceneObject Shining() => item.Change(() =>
            (item.Get<ControlLook>()?._face.SceneObject ?? item).Add(new Shine { Margin = new Insets(10f, 2f, 10f, 8f) }));

        private SceneObject Fix(Axis axis, float size) => item.Change(() =>
        {
            var sizing = item.Sizing;
            (sizing.Min, sizing.Preferred) = (sizing.Min.With(axis, size), sizing.Preferred.With(axis, size));
            sizing.Flexible = sizing.Flexible.With(axis, 0f);
            item.Rect.SetSize(axis, size);
        });

        private SceneObject Free(Action place) => item.Change(place).Change(() => item.Sizing.IsIgnored = true);

        internal SceneObject Change(Action change)
        {
            change();
            return item;
        }
    }
}
