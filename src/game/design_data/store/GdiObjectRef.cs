using Tarvo.JsonX;

namespace Tarvo.Gdi;

/// <summary>Refers to a design object by its guid, and finds it in the current store when first asked.</summary>
public struct GdiObjectRef<T> : ISerializeAsString where T : GdiObject
{
    private const string NoReference = "00000000000000000000000000000000";

    public string? ReferenceId;

    private T? _ref;

    public T? Ref
    {
        get
        {
            if (!_ref.IsAlive() && !string.IsNullOrEmpty(ReferenceId) && GDInfoBase.Instance is { } store)
                _ref = (T?)store.Get(ReferenceId);
            return _ref;
        }
    }

    public static implicit operator T?(GdiObjectRef<T> reference) => reference.Ref;

    public void FromString(string text) => ReferenceId = text == NoReference ? null : text;

    public override readonly string? ToString() => ReferenceId;
}
