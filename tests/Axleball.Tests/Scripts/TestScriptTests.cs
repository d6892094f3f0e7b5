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

    [Theory]
    // Another update holds the lists for two tries and then lets go.
    [InlineData(2, "", 30, 3, false)]
    // The lists cannot be fetched: no wait, and the install goes on with the lists at hand.
    [InlineData(0, "echo 'E: Failed to fetch http://mirror/InRelease'; exit 100", 30, 1, true)]
    // The lock is held for longer than the run waits.
    [InlineData(99, "", 1, 2, true)]
    public void A_list_update_waits_while_another_holds_the_lists_and_says_only_what_really_failed(
        int triesLocked,
        string afterTheLock,
        int lockSeconds,
        int updates,
        bool failureSaid
    )
    {
        var calls = _bin["apt-get.calls"];
        Fake("dpkg-query", "exit 1");
        Fake("sudo", "exec \"$@\"");
        Fake(
            "apt-get",
            $$"""
            echo "$*" >> "{{calls}}"
            case "$*" in *" update")
              if [ "$(grep -c ' update$' "{{calls}}")" -le {{triesLocked}} ]; then
                echo 'E: Could not get lock /var/lib/apt/lists/lock. It is held by process 4242 (apt-get)'
                exit 100
              fi
              {{afterTheLock}} ;;
            esac
            """
        );

        var (code, output) = Bash(
            "source scripts/common.sh && need_packages fonts-lato",
            ("AXLEBALL_PACKAGE_LOCK_SECONDS", $"{lockSeconds}")
        );

        Assert.Equal(0, code);
        var made = File.ReadAllLines(calls);
        Assert.Equal(updates, made.Count(call => call.EndsWith(" update")));
        Assert.EndsWith("install -y --no-install-recommends fonts-lato", made[^1]);
        Assert.Equal(failureSaid, output.Contains("This failed: "));
        Assert.Equal(failureSaid && triesLocked > 0, output.Contains("Could not get lock"));
    }

    private void Fake(string command, string body)
    {
        File.WriteAllText(_bin[command], $"#!/bin/sh\n{body}\n");
        File.SetUnixFileMode(_bin[command], UnixFileMode.UserRead | UnixFileMode.UserWrite | UnixFileMode.UserExecute);
    }

    private (int Code, string Output) Run(string script) => Bash($"exec \"{Path.Combine(Root(), script)}\"");

    /// <summary>Runs bash commands in the checkout's root, with the fakes first on the PATH.</summary>
    private (int Code, string Output) Bash(string commands, params (string Name, string Value)[] environment)
    {
        var start = new ProcessStartInfo("/bin/bash", ["-c", commands])
        {
            WorkingDirectory = Root(),
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            Environment = { ["PATH"] = $"{_bin.Path}:{Environment.GetEnvironmentVariable("PATH")}" },
        };
        foreach (var (name, value) in environment)
            start.Environment[name] = value;
        using var process = Process.Start(start)!;
        var output = process.StandardError.ReadToEndAsync();
        var standard = process.StandardOutput.ReadToEnd();
        process.WaitForExit();
        return (process.ExitCode, output.Result + standard);
    }

    private static string Root([CallerFilePath] string here = "") =>
        Path.GetFullPath(Path.Combine(Path.GetDirectoryName(here)!, "../../.."));
}
