/*
 * Uses reflection to prove that GameStatics.ResetForTests restores the game's mutable state, so a
 * newly added field is covered without editing the test. The scan gathers writable static fields
 * and the instance fields behind each RunState type's Current. The test snapshots them after a
 * reset, overwrites each with a different value, resets again and compares. A second test shows
 * that the mission statics belong to a host: another host on its own thread sees fresh values and
 * cannot disturb the first.
 */
using System.Reflection;
using System.Runtime.CompilerServices;
using Furrow.Engine.Hosting;
using Furrow.Engine.Scenes;
using Furrow.Game.Core;
using Furrow.Game.Missions;

namespace Furrow.Game.Tests.Core;

/// <summary>
/// Every static field of the game that can hold a run's state is cleared by the one reset: a field added without its
/// line there leaks one run (or test) into the next.
/// </summary>
public sealed class GameStaticsResetTests
{
    [Fact]
    public void The_reset_restores_every_static_field_and_every_host_state_that_holds_run_state()
    {
        // Resetting first makes the snapshot a clean baseline, whatever ran earlier in this
        // process.
        GameStatics.ResetForTests();
        List<FieldInfo> fields = RunStateFields().ToList();
        // Each field is paired with a function that fetches Current, not with the object itself. A
        // reference held across the reset could point at a state that has since been replaced.
        List<(Func<object> State, FieldInfo Field)> states = [.. HostStates().SelectMany(current =>
            current().GetType().GetFields(BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic).Select(f => (current, f)))];
        // Static fields come first and host state fields second. The arrays of later values and
        // names use the same order, because the comparison matches them by index.
        object?[] fresh = [.. fields.Select(f => f.GetValue(null)), .. states.Select(s => s.Field.GetValue(s.State()))];
        foreach (FieldInfo field in fields)
        {
            // Other throws for a type it has no value for, so a field of a new kind stops the test
            // instead of being skipped.
            field.SetValue(null, Other(field.FieldType, field.GetValue(null)));
        }

        foreach ((Func<object> state, FieldInfo field) in states)
        {
            field.SetValue(state(), Other(field.FieldType, field.GetValue(state())));
        }

        GameStatics.ResetForTests();

        object?[] after = [.. fields.Select(f => f.GetValue(null)), .. states.Select(s => s.Field.GetValue(s.State()))];
        string[] names = [.. fields.Select(f => f.DeclaringType!.FullName + "." + f.Name), .. states.Select(s => s.Field.DeclaringType!.Name + "." + s.Field.Name)];
        // A scan that found nothing would leave the comparison below empty and passing, so a
        // minimum count guards against that.
        Assert.True(states.Count > 30, "the scan found too few fields to be looking at the game");
        Assert.Empty(names.Where((_, i) => !Same(fresh[i], after[i])));
    }

    [Fact]
    public void Each_host_keeps_its_own_mission_state_behind_the_static_names()
    {
        GameStatics.ResetForTests();
        using var first = new GameHost(new SceneCatalog());
        LevelMeta.NoOfAnimlsDrop = 3;
        LevelManager.magnit_stop = true;
        (int Animals, bool Magnet) seen = default;

        // The second host is made, used and disposed on its own thread while the first stays
        // alive. Join makes sure that `seen` is written before it is checked.
        var other = new Thread(() =>
        {
            using var second = new GameHost(new SceneCatalog());
            seen = (LevelMeta.NoOfAnimlsDrop, LevelManager.magnit_stop);
            LevelMeta.NoOfAnimlsDrop = 1;
        });
        other.Start();
        other.Join();

        Assert.Equal((0, false), seen);
        Assert.Equal(3, LevelMeta.NoOfAnimlsDrop);
        Assert.True(LevelManager.magnit_stop);
    }

    private static IEnumerable<FieldInfo> RunStateFields()
    {
        const BindingFlags all = BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;
        foreach (Type type in typeof(GameStatics).Assembly.GetTypes())
        {
            // Open generic types are skipped because their statics cannot be read without type
            // arguments. Enum members are constants, and compiler-generated types hold no state
            // declared by the game.
            if (type.IsDefined(typeof(CompilerGeneratedAttribute)) || type.IsGenericTypeDefinition || type.IsEnum)
            {
                continue;
            }

            foreach (FieldInfo field in type.GetFields(all))
            {
                // Constants and readonly fields cannot be reassigned, so only fields that a run
                // can overwrite are returned.
                if (!field.IsLiteral && !field.IsInitOnly)
                {
                    yield return field;
                }
            }
        }

        // The one closed generic that could hold a static of its own: the controller's singleton. The host states'
        // stand-ins are checked through the states themselves.
        foreach (FieldInfo field in typeof(Singleton<Game_Controller>).GetFields(all))
        {
            yield return field;
        }
    }

    /// <summary>
    /// Matches types whose direct base is a closed RunState&lt;&gt;; a class derived one level
    /// further down would not be found.
    /// </summary>
    private static IEnumerable<Type> HostStateTypes() => typeof(GameStatics).Assembly.GetTypes()
        .Where(t => t.BaseType is { IsGenericType: true } b && b.GetGenericTypeDefinition() == typeof(RunState<>));

    /// <summary>The <c>Current</c> of each host state: read anew, as the reset may replace it.</summary>
    private static IEnumerable<Func<object>> HostStates() => HostStateTypes()
        .Select(t => t.BaseType!.GetProperty("Current", BindingFlags.Public | BindingFlags.Static)!)
        .Select(p => (Func<object>)(() => p.GetValue(null)!));

    /// <summary>A value unlike the one a field holds after a reset.</summary>
    private static object Other(Type type, object? value) => value switch
    {
        bool b => !b,
        int i => i + 7,
        float f => f + 7f,
        double d => d + 7.0,
        string text => text + " left over",
        _ when type.IsGenericType && type.GetGenericTypeDefinition() == typeof(Dictionary<,>) => Activator.CreateInstance(type)!,
        _ when type.IsValueType => throw new InvalidOperationException("No stand-in value for " + type),
        _ => RuntimeHelpers.GetUninitializedObject(type.IsAbstract ? throw new InvalidOperationException("No stand-in for " + type) : type),
    };

    /// <summary>
    /// Collections match by count alone, so a new one of the same size passes. Values and strings
    /// use Equals. Other objects are never the same, so such a field has to be null after both
    /// resets.
    /// </summary>
    private static bool Same(object? fresh, object? after) => (fresh, after) switch
    {
        (null, null) => true,
        (System.Collections.ICollection a, System.Collections.ICollection b) => a.Count == b.Count,
        (_, _) when fresh!.GetType().IsValueType || fresh is string => Equals(fresh, after),
        _ => false,
    };
}
