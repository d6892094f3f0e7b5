using System.Diagnostics;
using System.Runtime.CompilerServices;
using System.Runtime.Versioning;

namespace Axleball.Tests;

/// <remarks>The scripts run in bash, as on the machines that we build on.</remarks>
[UnsupportedOSPlatform("windows")]
public sealed class TestScriptTests : IDisposable
{
    private readonly TemporaryDirectory _bin = new();

    public void Dispose() => _bin.Dispose();

    [Fact]
    public void An_install_that_fails_waits_for_the_lock_and_the_run_says_what_failed_and_the_count()
    {
        // A machine that lacks a package, and whose package manager is held by another install.
        Fake("dpkg-query", "exit 1");
        Fake("sudo", "exec \"$@\"");
        Fake(
            "apt-get",
            $"echo \"$*\" >> \"{_bin["apt-get.calls"]}\"; echo 'E: Could not get lock /var/lib/dpkg/lock-frontend'; exit 100"
        );

        var (code, output) = Run("test");

        Assert.NotEqual(0, code);
        Assert.Contains("Could not get lock", output);
        Assert.Contains("This failed: ", output);
        Assert.Equal("0 passed, 1 failed", output.TrimEnd().Split('\n')[^1]);
        Assert.All(
            File.ReadAllLines(_bin["apt-get.calls"]),
            call => Assert.StartsWith("-o DPkg::Lock::Timeout=240 ", call)
        );
    }

    private void Fake(string command, string body)
    {
        File.WriteAllText(_bin[command], $"#!/bin/sh\n{body}\n");
        File.SetUnixFileMode(_bin[command], UnixFileMode.UserRead | UnixFileMode.UserWrite | UnixFileMode.UserExecute);
    }

    private (int Code, string Output) Run(string script)
    {
        var start = new ProcessStartInfo("/bin/bash", $"\"{Path.Combine(Root(), script)}\"")
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            Environment = { ["PATH"] = $"{_bin.Path}:{Environment.GetEnvironmentVariable("PATH")}" },
        };
        using var process = Process.Start(start)!;
        var output = process.StandardError.ReadToEndAsync();
        var standard = process.StandardOutput.ReadToEnd();
        process.WaitForExit();
        return (process.ExitCode, output.Result + standard);
    }

    private static string Root([CallerFilePath] string here = "") =>
        Path.GetFullPath(Path.Combine(Path.GetDirectoryName(here)!, "../../.."));
}
