/*
 * Gives the precompiler two assemblies emitted in memory, one of them with method bodies that the
 * runtime refuses, and checks that the failure becomes a single warning in the log instead of an
 * exception that ends the run.
 */
using System.Reflection;
using System.Reflection.Emit;
using Tarvo.Desktop;

namespace Zumbleroo.Tests.RealWindow;

public sealed class PrecompilerTests
{
    [Fact]
    public void Code_that_cannot_be_compiled_ahead_is_logged_once_and_never_ends_the_game()
    {
        using var rig = new Rig();
        // Join waits for the work to end, so the log is complete when it is read.
        Precompiler.Start([typeof(App).Assembly], Emitted("Broken", isValid: false), Emitted("Sound", isValid: true)).Join();

        // Both methods of Broken are invalid, yet only one entry may come of them.
        var complaint = Assert.Single(rig.Log.Entries, entry => entry.Message.StartsWith("Could not compile", StringComparison.Ordinal));
        Assert.Equal(LogLevel.Warning, complaint.Level);
        Assert.Contains("InvalidProgramException", complaint.Message);
    }

    // A type with two methods that give a number; an invalid body leaves that number off the stack, and the runtime refuses it.
    private static Assembly Emitted(string name, bool isValid)
    {
        var assembly = AssemblyBuilder.DefineDynamicAssembly(new AssemblyName(name), AssemblyBuilderAccess.Run);
        var type = assembly.DefineDynamicModule(name).DefineType(name, TypeAttributes.Public);
        foreach (var method in (string[])["Answer", "Again"])
        {
            var code = type.DefineMethod(method, MethodAttributes.Public | MethodAttributes.Static, typeof(int), []).GetILGenerator();
            if (isValid)
                code.Emit(OpCodes.Ldc_I4, 42);
            code.Emit(OpCodes.Ret);
        }

        // The runtime can compile the methods only once their type has been created.
        type.CreateType();
        return assembly;
    }
}
