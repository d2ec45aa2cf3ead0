using System.Globalization;
using Tarvo.JsonX;

namespace Tarvo.Gdi;

/// <summary>A top-level object of the design data, known by its guid.</summary>
public abstract class GdiObject : DataAsset, ISerializeAsXObject
{
    [Authored] internal string? _guid;

    [Polymorphic] public List<GdiComponent> Components = [];

    /// <summary>The store that holds this object.</summary>
    public GDInfoBase Info { get; private set; } = null!;

    public string? Guid
    {
        get => _guid;
        set
        {
            if (!string.IsNullOrEmpty(_guid) && !string.IsNullOrEmpty(value))
                throw new InvalidOperationException($"[GdiObject] Guid already set, old value {_guid}, new value {value}");
            _guid = value;
        }
    }

    public virtual string? ReadContent => null;

    public virtual bool Read(ISerializeAsXObject.EType type, Token token)
    {
        if (type == ISerializeAsXObject.EType.ContentItem || token.Is(ETokenXObject.Attribute10))
            Guid = token.Text;
        else if (token.Is(ETokenXObject.Value) && this is TypeInfo entity)
            entity._id.FromString(token.Text);
        else
            return false;

        return true;
    }

    /// <summary>Called once the whole store is indexed, so an override may look other objects up.</summary>
    public virtual void Init(GDInfoBase store) => Info = store;

    /// <summary>Hands over the tokens of this object's header.</summary>
    public virtual bool Write(Action<Token> write)
    {
        write(HeaderWord(ETokenXObject.Type, GetType().FullName));
        write(HeaderWord(ETokenXObject.Name, Name));
        if (this is TypeInfo entity)
            write(HeaderWord(ETokenXObject.Value, entity.Id.RawUid.ToString(CultureInfo.InvariantCulture)));
        return true;
    }

    private static Token HeaderWord(ETokenXObject role, string? text) => new(EToken.XObject, (uint)role, text.AsMemory());
}
