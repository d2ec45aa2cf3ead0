namespace Tarvo.Gdi;

/// <summary>A design object that describes an entity and is found by its id.</summary>
public abstract class TypeInfo : GdiObject
{
    [Authored] internal EntityType _id;

    public EntityType Id => _id;

    /// <summary>Lets an editing tool have the object check its values.</summary>
    public virtual void OnValidate()
    {
    }
}
