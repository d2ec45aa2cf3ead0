namespace Tarvo.Gdi;

public partial class GDInfoBase
{
    /// <summary>Where design data comes from. Only <see cref="OneFile"/> can be loaded.</summary>
    public enum ELoadSource { None, Assets, ManyFiles, OneFile }
}
