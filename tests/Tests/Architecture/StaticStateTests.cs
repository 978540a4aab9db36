using System.Buffers;
using System.Collections.Frozen;
using System.Collections.Immutable;
using System.Reflection;
using System.Text;
using System.Text.Json;
using System.Text.RegularExpressions;

namespace Radudi.Tests;

/// <summary>All state belongs to a stage, so that two games can run in one process and a restart forgets all.</summary>
public sealed class StaticStateTests
{
    private const BindingFlags Declared = BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    /// <summary>Library types that never change to the eye, though they may cache things inside.</summary>
    private static readonly Type[] Constant =
    [
        typeof(string), typeof(BigInteger), typeof(Uri), typeof(Type), typeof(Delegate), typeof(Regex),
        typeof(Encoding), typeof(CompositeFormat), typeof(JsonSerializerOptions), typeof(StringComparer),
        typeof(SearchValues<char>), typeof(Lock),
    ];

    [Theory]
    [InlineData("Radudi.Engine")]
    [InlineData("Radudi.Framework")]
    [InlineData("Radudi.Game")]
    [InlineData("Radudi")]
    public void No_static_field_holds_state(string assembly)
    {
        var offenders = Assembly.Load(assembly).GetTypes()
            .Where(type => !IsGenerated(type))
            .SelectMany(StatefulFields)
            .Where(field => !IsCurrentStage(field))
            .Select(field => $"{field.DeclaringType?.Name}.{field.Name}")
            .ToList();

        Assert.True(offenders.Count == 0, $"Keep these in the stage, or freeze them:\n{string.Join('\n', offenders)}");
    }

    [Fact]
    public void The_check_tells_state_from_constants()
    {
        Assert.Equal(
            ["<Counter>k__BackingField", "Changed", "Disguised", "Holder", "Nested", "Numbers", "Tally"],
            StatefulFields(typeof(Samples)).Select(field => field.Name).Order(StringComparer.Ordinal));
    }

    private static bool IsGenerated(Type type) =>
        type.FullName?.Contains('<') == true || type.Namespace?.StartsWith("Radudi", StringComparison.Ordinal) != true;

    /// <summary>
    /// The current stage belongs to the thread, and so does the last step before the display goes, which the library
    /// of the display calls back without an argument to carry it, on the thread whose call noticed.
    /// </summary>
    private static bool IsCurrentStage(FieldInfo field) =>
        (field.DeclaringType == typeof(Stage) || field.DeclaringType == typeof(X11Quirks))
        && (field.IsDefined(typeof(ThreadStaticAttribute)) || field.FieldType.Name == typeof(AsyncLocal<>).Name);

    private static IEnumerable<FieldInfo> StatefulFields(Type type) => type.GetFields(Declared | BindingFlags.Static)
        .Where(field => !field.IsLiteral
            && !(field.IsInitOnly && IsFrozen(HeldType(field), []) && CallsNothingStateful(field)));

    /// <summary>
    /// A delegate is as frozen as what it is called on: a lambda that captures a variable keeps it in a field of the
    /// compiler's class, which every call may change.
    /// </summary>
    private static bool CallsNothingStateful(FieldInfo field) =>
        !field.FieldType.IsAssignableTo(typeof(Delegate)) || field.DeclaringType!.ContainsGenericParameters
        || field.GetValue(null) is not Delegate calls
        || calls.GetInvocationList().All(call => call.Target is null || IsFrozen(call.Target.GetType(), []));

    /// <summary>An interface promises nothing, so what stands behind it counts.</summary>
    private static Type HeldType(FieldInfo field) =>
        field is { FieldType.IsInterface: true, DeclaringType.ContainsGenericParameters: false }
            ? field.GetValue(null)?.GetType() ?? field.FieldType
            : field.FieldType;

    private static bool IsFrozen(Type type, HashSet<Type> seen)
    {
        if (type.IsPrimitive || type.IsEnum || Constant.Any(type.IsAssignableTo) || !seen.Add(type))
            return true;
        if (IsFrozenCollection(type))
            return type.GenericTypeArguments.All(element => IsFrozen(element, seen));
        if (type.IsArray || type.IsInterface)
            return false;

        // A struct is copied out of its field, so only what it refers to can be changed.
        return type.GetFields(Declared | BindingFlags.Instance)
                .All(field => (field.IsInitOnly || type.IsValueType) && IsFrozen(field.FieldType, seen))
            && (type.BaseType is not { } parent || IsFrozen(parent, seen));
    }

    private static bool IsFrozenCollection(Type type) =>
        type.Namespace == typeof(FrozenSet).Namespace
        || type.Namespace == typeof(ImmutableArray).Namespace
        || type.Name.StartsWith("<>z__ReadOnly", StringComparison.Ordinal);

    private static class Samples
    {
        public static readonly Vector2 Corner = Vector2.One;
        public static readonly FrozenSet<string> Names = ["a"];
        public static readonly IReadOnlyList<int> Sizes = [1, 2];
        public static readonly int[] Numbers = [1];
        public static readonly IReadOnlyList<int> Disguised = new List<int>();
        public static readonly ImmutableArray<List<int>> Nested = [];
        public static readonly Tuple<StringBuilder> Holder = new(new());
        public static readonly Func<int, int> Twice = value => value * 2;
        public static readonly Func<int> Tally = Counting();

        public static event Action? Changed;

        public static int Counter { get; set; }

        public static void Raise() => Changed?.Invoke();

        private static Func<int> Counting()
        {
            var count = 0;
            return () => ++count;
        }
    }
}
