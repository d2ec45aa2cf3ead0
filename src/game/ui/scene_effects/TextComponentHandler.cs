/// <summary>What an effect that reveals a text letter by letter needs of one kind of label.</summary>
public abstract class TextComponentHandler
{
    public float OriginalOpacity { get; protected set; }

    public abstract void TurnOffTextAlpha();

    public abstract void RevertTextAlpha();

    /// <summary>Makes an object for each letter under <paramref name="slicedParent"/>.</summary>
    public abstract List<Transform> CreateSlices(Transform slicedParent);

    public abstract void SetColorCurve(AnimationClip clip, string sliceName, Curve curveColor);

    /// <summary>One letter and where it stands.</summary>
    public sealed record CharacterInfo(Vector3 Position, char TextValue);
}
