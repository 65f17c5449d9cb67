using System.Diagnostics;
using System.Text;

namespace TuvIsland.Desktop.Tests;

/// <summary>
/// What each thread of a running program is doing, for a test that has waited in vain: the kernel's wait of every thread, the
/// managed stacks and the native ones, each as far as the tools for it are at hand.
/// </summary>
static class ThreadDump
{
    // Each tool gets this long; a program that hangs may hang its debugger too.
    static readonly TimeSpan ToolPatience = TimeSpan.FromSeconds(30);

    public static string Of(int processId)
    {
        var dump = new StringBuilder($"Threads of process {processId}:\n");
        dump.Append(KernelView(processId));
        dump.Append(Tool("dotnet", ["tool", "run", "dotnet-stack", "report", "-p", $"{processId}"]));
        dump.Append(Tool("gdb", ["-p", $"{processId}", "-batch", "-nx", "-ex", "thread apply all bt"]));
        return dump.ToString();
    }

    static string KernelView(int processId)
    {
        string tasks = $"/proc/{processId}/task";
        if (!Directory.Exists(tasks)) return "(no such process)\n";

        // A signal that the process ignores or blocks never reaches its handlers.
        var view = new StringBuilder($"-- signals {Signals(Read($"/proc/{processId}/status"))}\n");
        view.Append("-- name, state and kernel wait of each thread\n");
        foreach (string task in Directory.GetDirectories(tasks).Order())
        {
            string status = Read(Path.Combine(task, "status"));
            string Field(string name) =>
                status.Split('\n').FirstOrDefault(line => line.StartsWith(name + ":"))?[(name.Length + 1)..].Trim() ?? "?";
            view.Append($"{Path.GetFileName(task)} {Field("Name")} [{Field("State")}] in {Read(Path.Combine(task, "wchan"))}\n");
        }

        return view.ToString();
    }

    /// <summary>The masks of the process's status, each with the names of its signals, such as SigIgn 1001 (HUP PIPE).</summary>
    static string Signals(string status)
    {
        var masks = new StringBuilder();
        foreach (string line in status.Split('\n'))
        {
            string[] parts = line.Split(':', 2, StringSplitOptions.TrimEntries);
            if (parts[0] is not ("SigPnd" or "ShdPnd" or "SigBlk" or "SigIgn" or "SigCgt")) continue;
            ulong mask = ulong.Parse(parts[1], System.Globalization.NumberStyles.HexNumber);
            IEnumerable<string> names = Enumerable.Range(1, 64).Where(signal => (mask >> (signal - 1) & 1) != 0).Select(Name);
            masks.Append($"{parts[0]} {mask:x} ({string.Join(' ', names)}) ");
        }

        return masks.ToString().TrimEnd();

        static string Name(int signal) =>
            Enum.IsDefined((LinuxSignal)signal) ? $"{(LinuxSignal)signal}" : $"{signal}";
    }

    // The numbers of the signals on Linux that a stuck quit may have to do with.
    enum LinuxSignal { HUP = 1, INT = 2, QUIT = 3, KILL = 9, PIPE = 13, TERM = 15, CHLD = 17, CONT = 18, STOP = 19 }

    static string Read(string path)
    {
        try
        {
            return File.ReadAllText(path);
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            return "";
        }
    }

    static string Tool(string program, string[] arguments)
    {
        string heading = $"-- {program} {string.Join(' ', arguments)}\n";
        var start = new ProcessStartInfo(program, arguments) { RedirectStandardOutput = true, RedirectStandardError = true };
        try
        {
            using Process tool = Process.Start(start)!;
            Task<string> output = tool.StandardOutput.ReadToEndAsync(), errors = tool.StandardError.ReadToEndAsync();
            if (!tool.WaitForExit(ToolPatience))
            {
                tool.Kill(entireProcessTree: true);
                return heading + "(gave no answer in time)\n";
            }

            return heading + output.Result + errors.Result;
        }
        catch (System.ComponentModel.Win32Exception)
        {
            return heading + "(not installed)\n";
        }
    }
}
