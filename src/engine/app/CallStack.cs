/*
 * Renders the calling thread's stack as text, whole or filtered by assembly.
 */
using System.Diagnostics;

namespace Tarvo.Engine;

/// <summary>Lists the calls that are under way.</summary>
internal static class CallStack
{
    /// <summary>
    /// Any other mode gives null without walking the stack.
    /// </summary>
    public static string? Describe(StackTraceMode mode) => mode switch
    {
        StackTraceMode.GameOnly => new StackTrace(new StackTrace(fNeedFileInfo: true).GetFrames().Where(IsGameCode)).ToString(),
        StackTraceMode.Full => new StackTrace(fNeedFileInfo: true).ToString(),
        _ => null,
    };

    /// <summary>
    /// A frame with no known method is dropped; libraries besides the engine and the core library
    /// pass.
    /// </summary>
    private static bool IsGameCode(StackFrame frame) => frame.GetMethod()?.Module.Assembly is { } assembly
        && assembly != typeof(App).Assembly && assembly != typeof(object).Assembly;
}
