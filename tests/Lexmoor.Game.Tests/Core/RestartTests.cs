/*
 * Finds static state that outlives a game. A first run fills the static fields, each is then
 * overwritten with a recognisable stale value, and a second run has to replace them. Fields that
 * still hold their stale value are listed by name in the failure. Both runs start through
 * StartWithEveryNode, so they take the same path.
 */
using System.Linq.Expressions;
using System.Reflection;
using System.Runtime.CompilerServices;

namespace Lexmoor.Game.Tests;

public class RestartTests
{
    const BindingFlags Statics = BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic;

    [Fact]
    public void No_static_field_carries_a_value_over_into_the_next_run()
    {
        // Constants and readonly fields cannot be reassigned, and static fields of open generic
        // types cannot be reached without type arguments.
        var fields = typeof(LexmoorGame).Assembly.GetTypes()
            .Where(type => !type.Name.StartsWith('<') && !type.ContainsGenericParameters)
            .SelectMany(type => type.GetFields(Statics))
            .Where(field => !field.IsLiteral && !field.IsInitOnly)
            .ToList();
        StartWithEveryNode().Dispose();
        // All values are worked out before any is set. A false flag becomes true and a number 99,
        // while an object already present stays and must be replaced by the new run.
        var stale = fields.ToDictionary(field => field, StaleValueOf);
        foreach (var (field, value) in stale)
            field.SetValue(null, value);

        using var game = StartWithEveryNode();

        var survivors = fields.Where(field => Holds(field.GetValue(null), stale[field]));
        var names = survivors.Select(field => $"{field.DeclaringType!.Name}.{field.Name}").ToList();
        Assert.True(names.Count == 0, "Not reset: " + string.Join(", ", names));
    }

    static GameDriver StartWithEveryNode() => GameDriver.Start(progress: 5, prepare: game => game.Settings["debug"] = "true");

    /// <summary>
    /// A run may add its own listener to a stale one, so a delegate is searched entry by entry. A
    /// null stale value proves nothing and never counts.
    /// </summary>
    static bool Holds(object? value, object? stale) =>
        value is Delegate listeners ? listeners.GetInvocationList().Contains(stale) : stale is not null && stale.Equals(value);

    /// <summary>Something that a fresh run would not put there, or null if it is not known how to make one.</summary>
    static object? StaleValueOf(FieldInfo field) => (field.GetValue(null), field.FieldType) switch
    {
        (bool flag, _) => !flag,
        (_, { IsPrimitive: true } type) => Convert.ChangeType(99, type, null),
        (_, var type) when type == typeof(string) => "stale",
        (_, var type) when type.IsSubclassOf(typeof(Delegate)) => Listener(type),
        (_, { IsArray: true } type) => Array.CreateInstanceFromArrayType(type, 1),
        (_, { IsInterface: true, GenericTypeArguments: [var item] }) => Array.CreateInstance(item, 1),
        (null, { IsClass: true, IsAbstract: false } type) => RuntimeHelpers.GetUninitializedObject(type),
        var (value, _) => value,
    };

    static Delegate Listener(Type type)
    {
        // Parameters are copied from the delegate's Invoke method, and the empty body suits
        // delegates that return nothing.
        var parameters = type.GetMethod("Invoke")!.GetParameters().Select(it => Expression.Parameter(it.ParameterType));
        return Expression.Lambda(type, Expression.Empty(), parameters).Compile();
    }
}
