using System.Collections.Concurrent;
using System.Diagnostics;

namespace Radudi.Driver;

/// <summary>A process that a test started: its output is collected, and it does not outlive the test.</summary>
public sealed class ChildProcess : IDisposable
{
    private readonly Process process;
    private readonly ConcurrentQueue<string> output = [];
    private readonly ConcurrentQueue<string> errors = [];
    private readonly Thread[] readers;

    /// <param name="environment">Variables to set, or to remove where the value is null.</param>
    public ChildProcess(
        string program, IEnumerable<string> arguments, params (string Name, string? Value)[] environment)
    {
        var start = new ProcessStartInfo(program, arguments)
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        };
        foreach (var (name, value) in environment)
            start.Environment[name] = value;

        process = Process.Start(start) ?? throw new InvalidOperationException($"{program} did not start.");
        readers = [Collect(process.StandardOutput, output), Collect(process.StandardError, errors)];
    }

    public int Id => process.Id;

    public bool HasExited => process.HasExited;

    public IReadOnlyCollection<string> Output => output;

    public IReadOnlyCollection<string> Errors => errors;

    /// <summary>Waits for the end of the process and of its output, and answers the exit code.</summary>
    public int WaitForExit()
    {
        if (!process.WaitForExit(Patience.Limit))
            throw new TimeoutException($"{process.StartInfo.FileName} did not end.");

        foreach (var reader in readers)
            reader.Join(Patience.Limit);
        return process.ExitCode;
    }

    /// <param name="name">A signal's name without "SIG", such as "TERM".</param>
    public void Signal(string name)
    {
        using var sender = new ChildProcess("sh", ["-c", "kill -s \"$0\" \"$1\"", name, $"{Id}"]);
        sender.WaitForExit();
    }

    /// <summary>Ends the process with no chance to clean up, as a crash would.</summary>
    public void Kill()
    {
        process.Kill();
        process.WaitForExit();
    }

    public void Dispose()
    {
        Kill();
        process.Dispose();
    }

    // A thread of its own, because the tests that run beside this one may keep the whole pool waiting.
    private static Thread Collect(StreamReader stream, ConcurrentQueue<string> lines)
    {
        var reader = new Thread(() =>
        {
            using (stream)
            {
                while (stream.ReadLine() is { } line)
                    lines.Enqueue(line);
            }
        });
        reader.IsBackground = true;
        reader.Start();
        return reader;
    }
}
