/*
 * Carries a script into another process. Of notes the assembly and metadata token of the script's
 * method, and StartInfo passes the record as JSON on the new process's command line, where
 * LoadScript turns the token back into a delegate. A token has meaning only within its own module,
 * so the assembly must not be rebuilt in between.
 */
using System.Diagnostics;
using System.Reflection;
using System.Text.Json;

namespace Corvanta.Piloting;

/// <summary>One run of one client, as it is handed to the client's own process.</summary>
internal sealed record Flight(FlightPlan Plan, string AssemblyPath, int MethodToken)
{
    /// <summary>
    /// A lambda that captures nothing can still have a target object, so the test looks for
    /// instance fields, not for a null Target.
    /// </summary>
    public static Flight Of(FlightPlan plan, Action<Pilot> script) =>
        script.Target?.GetType().GetFields(BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic) is { Length: > 0 }
            ? throw new ArgumentException(
                "A script runs in another process, so it can capture nothing: pass values as notes.", nameof(script))
            : new Flight(plan, script.Method.Module.Assembly.Location, script.Method.MetadataToken);

    public Action<Pilot> LoadScript()
    {
        var method = (MethodInfo)Assembly.LoadFrom(AssemblyPath).ManifestModule.ResolveMethod(MethodToken)!;
        // An instance method needs a receiver, and a new one serves because Of rejects targets
        // with fields.
        return method.CreateDelegate<Action<Pilot>>(method.IsStatic ? null : Activator.CreateInstance(method.DeclaringType!));
    }

    /// <summary>Runs the client with the script's own dependencies, on a virtual display if it needs a window and has none.</summary>
    public ProcessStartInfo StartInfo()
    {
        bool needsDisplay =
            Plan.InWindow && OperatingSystem.IsLinux() && string.IsNullOrEmpty(Environment.GetEnvironmentVariable("DISPLAY"));
        // The first element is the program to start: xvfb-run if a display is needed, otherwise
        // dotnet.
        string[] command =
        [
            .. needsDisplay
                ? ["xvfb-run", "-a", "-n", $"{Random.Shared.Next(200, 5000)}", "-s", "-screen 0 2560x1440x24"]
                : Array.Empty<string>(),
            "dotnet", "exec",
            "--runtimeconfig", Path.ChangeExtension(AssemblyPath, "runtimeconfig.json"),
            "--depsfile", Path.ChangeExtension(AssemblyPath, "deps.json"),
            typeof(Flight).Assembly.Location, JsonSerializer.Serialize(this),
        ];
        return new ProcessStartInfo(command[0], command[1..])
        {
            RedirectStandardInput = true,
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        };
    }
}
