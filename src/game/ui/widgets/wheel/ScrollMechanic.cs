using System.Globalization;
using Tarvo.Engine.Toolkit;

namespace Reelbind;

/// <summary>A drum of texts that the player turns, and that comes to rest with one of them on its centre line.</summary>
public sealed partial class ScrollMechanic : UiComponent
{
    /// <summary>Makes the next frame fill the picker from <see cref="testData"/>.</summary>
    public bool initTest;

    public bool isInfinite;
    public string[] testData = [];

    /// <summary>An item, anchored at the top, whose first child is its label.</summary>
    public SceneObject templateValues = null!;

    public UiRect contentTarget = null!;
    public AutoSizeLayoutReelbind contentSize = null!;
    public float heightTemplate = 27f;

    /// <summary>The share of <see cref="maxFontSize"/> by closeness, which is 1 on the centre line and 0 at the edge.</summary>
    public Curve curve = Curve.Constant(1f);

    /// <summary>How far a label is pulled towards the centre, as a share of the shift, by 1 less its closeness.</summary>
    public Curve curveShift = Curve.Constant(0f);

    public float shiftUp = 32f;
    public float shiftDown = 32f;

    /// <summary>How far inside the window's edge the closeness reaches 0.</summary>
    public float padding;

    /// <summary>The closeness below which a label cannot be seen.</summary>
    public float colorPad = 0.115f;

    public float maxFontSize = 48.2f;

    private float _middle;
    private int _countCheck = 4;
    private int _currentCenter;
    private int _countTotal;

    public bool HasItems => contentTarget.ChildCount > 0;

    /// <summary>Grows as the content moves up; item j is centred at j item heights.</summary>
    private float ContentPosition
    {
        get => contentTarget.AnchorOffset.Y;
        set => contentTarget.AnchorOffset = contentTarget.AnchorOffset with { Y = value };
    }

    /// <summary>Replaces the items. The picker measures its window when it starts, so this must not come earlier.</summary>
    public void Initialize(IReadOnlyList<string> dataToInit, bool isInfinite, int firstTarget)
    {
        for (var i = contentTarget.ChildCount - 1; i >= 0; i--)
            contentTarget.GetChild(i).SceneObject.DestroyNow();

        var count = _countTotal = dataToInit.Count;
        this.isInfinite = isInfinite;
        (_chosen, _partTurned, _inertiaPerFrame) = (null, 0f, 0f);
        isElastic &= !isInfinite;

        // An endless list has enough of its other end before and after it to fill half the window; a short one, whole copies.
        var half = (_countCheck / 2) + 1;
        var extra = !isInfinite || count == 0 ? 0 : count > half ? half : count * Maths.CeilToInt((float)half / count);
        for (var place = -extra; place < count + extra; place++)
            CreateItem(dataToInit, ((place % count) + count) % count);

        ContentPosition = heightTemplate * (Math.Min(extra, count) + firstTarget);
        contentSize.UpdateLayout(isRepeat: true, isRecursive: false);
        FindCenter();
    }

    /// <summary>The index of the entry on the centre line. It fails unless the picker <see cref="HasItems"/>.</summary>
    public int GetCurrentValue() => int.Parse(contentTarget.GetChild(_currentCenter).Name, CultureInfo.InvariantCulture);

    protected override void OnStart()
    {
        _middle = UiRect.Height / 2f;
        contentSize.topPad = contentSize.bottomPad = _middle - (heightTemplate / 2f);
        _countCheck = Maths.CeilToInt(UiRect.Height / heightTemplate);
    }

    protected override void OnUpdate()
    {
        WatchPointer();
        if (initTest)
        {
            initTest = false;
            Initialize(testData, isInfinite, firstTarget: 0);
        }

        if (!HasItems)
            return;

        Move();
        if (isInfinite)
            WrapAround();
        FindCenter();
        StyleVisibleItems();
        Snap();
    }

    private void CreateItem(IReadOnlyList<string> entries, int index)
    {
        var item = templateValues.Copy(contentTarget);
        item.Name = index.ToString(CultureInfo.InvariantCulture);
        item.SetActive(true);
        ((UiRect)item.Transform).Size = new Vector2(UiRect.Width, heightTemplate);
        LabelAt(contentTarget.ChildCount - 1).Text = entries[index];
    }

    private Label LabelAt(int place) => contentTarget.GetChild(place).GetChild(0).Require<Label>();

    /// <summary>How far above the centre line an item is.</summary>
    private float OffsetAt(int place) => _middle + ContentPosition + ((UiRect)contentTarget.GetChild(place)).AnchorOffset.Y;

    private void FindCenter() =>
        _currentCenter = Math.Max(Math.Min(Maths.RoundToInt(ContentPosition / heightTemplate), contentTarget.ChildCount - 1), 0);

    private void StyleVisibleItems()
    {
        var first = Maths.CeilToInt((ContentPosition - _middle - (heightTemplate / 2f)) / heightTemplate);
        var end = Math.Min(contentTarget.ChildCount, first + _countCheck + 1);
        for (var place = Math.Max(first, 0); place < end; place++)
        {
            var (label, offset) = (LabelAt(place), OffsetAt(place));
            var closeness = Maths.Clamp01(1f - (MathF.Abs(offset) / (_middle - padding)));
            var shift = curveShift.Evaluate(1f - closeness) * (offset > 0f ? -shiftUp : shiftDown);
            label.UiRect.AnchorOffset = new Vector2(0f, shift);
            label.FontSize = maxFontSize * curve.Evaluate(closeness);
            label.Alpha = Maths.InverseLerp(colorPad, 1f, closeness);
        }
    }
}
