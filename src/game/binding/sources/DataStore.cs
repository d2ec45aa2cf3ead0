namespace Tarvo.UI.Bindings;

/// <summary>Holds objects and numbers that content hands to other components.</summary>
public sealed class DataStore : Component
{
    [Authored] internal EngineObject[] _dataObj = [];
    [Authored] internal int[] _dataInt = [];

    public EngineObject[] DataObj => _dataObj;

    public int[] DataInt => _dataInt;
}
