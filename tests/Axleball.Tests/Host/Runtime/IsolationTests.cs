/*
 * Proves that static state does not pass from one TestHost to the next. Two tests add handlers to
 * the shared static event Ping and dispose the host to end a game, and one searches assemblies for
 * static variables by reflection. The last shows what should survive, preferences, which reach the
 * second game through the disk.
 */
using System.Reflection;
using System.Runtime.CompilerServices;

namespace Axleball.Tests;

public sealed class IsolationTests
{
    private static readonly GameEvent Ping = new();

    [Fact]
    public void A_later_game_has_none_of_an_earlier_ones_handlers()
    {
        var pings = 0;
        using (new TestHost())
        {
            Ping.Add(() => pings++);
            Ping.Raise();
        }
        // Ping is the same object as before, so a handler left over from the first game would
        // bring the count to 2.
        using (new TestHost())
            Ping.Raise();
        Assert.Equal(1, pings);
    }

    [Fact]
    public void The_census_of_static_events_counts_only_this_games_handlers()
    {
        using (new TestHost())
        {
            var before = GameEvents.HandlerCount;
            Action handler = () => { };
            Ping.Add(handler);
            // One delegate added twice counts as two handlers, and a Remove takes away just one of
            // them.
            Ping.Add(handler);
            Assert.Equal(before + 2, GameEvents.HandlerCount);
            Ping.Remove(handler);
            Assert.Equal(before + 1, GameEvents.HandlerCount);
        }
        using (new TestHost())
            Assert.Equal(0, GameEvents.HandlerCount);
    }

    [Fact]
    public void No_static_variable_can_carry_state_between_games()
    {
        const BindingFlags Statics = BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic;
        Type[] projects = [typeof(Engine), typeof(CurrentBundleVersion), typeof(GameContent)];
        // The name filter looks at types and not at fields, so the backing field of a settable
        // static property is still found. Readonly, const and thread-static fields pass.
        var variables =
            from type in projects.SelectMany(project => project.Assembly.GetTypes())
            where !type.IsDefined(typeof(CompilerGeneratedAttribute)) && !type.FullName!.Contains('<')
            from field in type.GetFields(Statics)
            where !field.IsInitOnly && !field.IsLiteral && !field.IsDefined(typeof(ThreadStaticAttribute))
            select $"{type.Name}.{field.Name}";
        Assert.Empty(variables);
    }

    [Theory]
    [InlineData(null)]
    [InlineData("{\"Music\": ")]
    [InlineData("[1]")]
    public void Preferences_outlast_the_game_whatever_the_file_held(string? before)
    {
        using var directory = new TemporaryDirectory();
        if (before is not null)
            File.WriteAllText(directory[Preferences.FileName], before);
        // No frame runs in this game, so the value has to be on disk by the time the host is
        // disposed.
        using (Start())
            Prefs.SetInt("Music", -1);
        using (Start())
            Assert.Equal((-1, "none"), (Prefs.GetInt("Music"), Prefs.GetString("Music", "none")));

        TestHost Start() => new(options => options with { DataDirectory = directory.Path });
    }
}
