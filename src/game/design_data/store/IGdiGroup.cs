namespace Tarvo.Gdi;

/// <summary>A design object that gathers others once the store's tables are built.</summary>
public interface IGdiGroup
{
    TypeInfo[] GrabTypes(GDInfoBase store, GDInfoBase.ELoadSource source);
}
