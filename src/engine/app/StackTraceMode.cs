namespace Tarvo.Engine;

/// <summary>Which of the calls that led to a log entry are written with it. The numbers are stored in preferences.</summary>
public enum StackTraceMode
{
    None,

    /// <summary>Leaves out the engine's and the runtime's own.</summary>
    GameOnly,
    Full,
}
