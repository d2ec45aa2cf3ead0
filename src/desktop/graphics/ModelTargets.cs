namespace Tarvo.Desktop;

/// <summary>
/// The targets that the interface's models are drawn into, each lent to one model a frame. Making a target and first
/// drawing into its new memory cost the driver a few milliseconds, which fell on the first frame of a window, already its
/// slowest. So a model takes a free target that is large enough and draws into a corner of it; the largest are made while
/// the splash shows, and those that a closed window gives back wait for the next.
/// </summary>
internal sealed class ModelTargets(Gpu gpu) : IDisposable
{
    // Sides are rounded up to this, so that a few sizes serve every model.
    private const int Step = 128;

    // Free targets kept for the next window, the largest first; the rest are given back to the driver.
    private const int Spares = 2;

    private readonly List<Lent> _targets = [];
    private int _frame;
    private bool _isMultisampled;

    /// <summary>A target for the model to draw into this frame, at the corner that <paramref name="area"/> gives.</summary>
    public RenderTarget Lend(TargetTexture owner, PixelArea area, bool isMultisampled)
    {
        Lent? lent = null;
        foreach (var candidate in _targets)
        {
            if (candidate.IsMultisampled != isMultisampled || !candidate.Fits(area))
                continue;

            // Its own from the frame before, or else the smallest that is free.
            if (candidate.Owner == owner && candidate.LastUse < _frame)
            {
                lent = candidate;
                break;
            }

            if (candidate.IsFree(_frame) && (lent is null || candidate.Pixels < lent.Pixels))
                lent = candidate;
        }

        lent ??= Make(Rounded(area), isMultisampled);
        (lent.Owner, lent.LastUse, _isMultisampled) = (owner, _frame, isMultisampled);

        // What earlier models left beyond this one's corner is cleared, as the picture's edge is sampled with its neighbours.
        if (lent.Drawn != area)
            ClearWhole(lent, area);

        return lent.Target;
    }

    /// <summary>What the model drew in the frame before this one, kept for this frame too; none if it drew nothing.</summary>
    public TextureRegion? LastPicture(TargetTexture owner)
    {
        foreach (var lent in _targets)
        {
            if (lent.Owner != owner || lent.LastUse != _frame - 1)
                continue;

            lent.LastUse = _frame;
            return RegionOf(lent.Target, lent.Drawn);
        }

        return null;
    }

    /// <summary>A free target made ahead, while nothing is shown, for the largest model that a window may show.</summary>
    public void MakeSpare(PixelArea area, bool isMultisampled)
    {
        _isMultisampled = isMultisampled;
        var spare = Make(Rounded(area), isMultisampled);
        ClearWhole(spare, spare.Target.Area);
        spare.Target.Resolve(spare.Target.Area);
        spare.LastUse = _frame - 2;
    }

    /// <summary>Gives the driver back the free targets that a model of at most this size would not need.</summary>
    public void GiveBackLargerThan(PixelArea largest)
    {
        var kept = Rounded(largest);
        for (var i = _targets.Count - 1; i >= 0; i--)
        {
            var lent = _targets[i];
            if (lent.IsFree(_frame) && (lent.Target.Area.Width > kept.Width || lent.Target.Area.Height > kept.Height))
            {
                lent.Target.Dispose();
                _targets.RemoveAt(i);
            }
        }
    }

    /// <summary>The corner of the target's picture that the model drew into.</summary>
    public static TextureRegion RegionOf(RenderTarget target, PixelArea drawn) => new(
        target.Texture,
        new Rect(0f, 0f, drawn.Width / (float)target.Area.Width, drawn.Height / (float)target.Area.Height));

    public void EndFrame()
    {
        // Free ones are kept, the largest first, of the grade of smoothing last lent: those of another serve no model now.
        for (var i = _targets.Count - 1; i >= 0; i--)
        {
            var lent = _targets[i];
            if (lent.LastUse < _frame && (lent.IsMultisampled != _isMultisampled || FreeBefore(i) >= Spares))
            {
                lent.Target.Dispose();
                _targets.RemoveAt(i);
            }
        }

        _frame++;
    }

    public void Dispose()
    {
        _targets.ForEach(lent => lent.Target.Dispose());
        _targets.Clear();
    }

    // How many free ones of its grade come before the one at the index: the larger, and of its size those listed earlier.
    private int FreeBefore(int index)
    {
        var (lent, count) = (_targets[index], 0);
        for (var i = 0; i < _targets.Count; i++)
        {
            var other = _targets[i];
            if (i != index && other.LastUse < _frame && other.IsMultisampled == lent.IsMultisampled
                && (other.Pixels > lent.Pixels || (other.Pixels == lent.Pixels && i < index)))
                count++;
        }

        return count;
    }

    private void ClearWhole(Lent lent, PixelArea drawn)
    {
        gpu.DrawInto(lent.Target.Framebuffer, lent.Target.Area);
        gpu.Clear(Color.Clear);
        lent.Drawn = drawn;
    }

    private static PixelArea Rounded(PixelArea area) =>
        new(Step * (int)Math.Ceiling(area.Width / (double)Step), Step * (int)Math.Ceiling(area.Height / (double)Step));

    private Lent Make(PixelArea area, bool isMultisampled)
    {
        var lent = new Lent(new RenderTarget(gpu, area.Width, area.Height, isMultisampled), isMultisampled);
        _targets.Add(lent);
        return lent;
    }

    private sealed class Lent(RenderTarget target, bool isMultisampled)
    {
        public RenderTarget Target { get; } = target;

        public bool IsMultisampled { get; } = isMultisampled;

        public TargetTexture? Owner { get; set; }

        public int LastUse { get; set; } = int.MinValue;

        /// <summary>The corner drawn into; beyond it, the target is clear.</summary>
        public PixelArea Drawn { get; set; }

        public int Pixels => Target.Area.Width * Target.Area.Height;

        public bool Fits(PixelArea area) => area.Width <= Target.Area.Width && area.Height <= Target.Area.Height;

        // One drawn in the frame before may be shown again in this one, until its model is drawn anew.
        public bool IsFree(int frame) => LastUse < frame - 1;
    }
}
