/*
 * Builds a graph of which top-level namespace of the game assembly uses which, and fails when it
 * has a cycle or a lower folder uses something outside its allowed list. FolderUses asks
 * TypesUsedBy for the types in a type's signatures and, through BodyReferences, in its
 * instructions; Folder reduces them to folder names. Path then searches the finished graph for a
 * way back along an edge.
 */
using System.Reflection;
using System.Reflection.Emit;
using TreatTrucks.Progress;

namespace TreatTrucks.Tests.Architecture;

/// <summary>
/// The game's folders depend one way: language/ at the bottom, progress/ on it, service/ above, the trucks and
/// the calendar above that, the screens and shop on top, scenes/ wiring all of them. Read from the
/// compiled game (signatures and method bodies), so a use through a local or a lambda counts too.
/// </summary>
[Collection(PureCollection.Folders)]
public sealed class FolderDependencyTests
{
    private static readonly Assembly s_game = typeof(SaveState).Assembly;

    [Fact]
    public void No_two_folders_of_the_game_use_each_other_even_through_others()
    {
        var uses = FolderUses();
        var cycles = new List<string>();
        // Path looks for a way from the used folder back to its user. With A using B, B using C
        // and C using A, the edge A to B gets back B, C, A; Skip(1) drops the second B, and the
        // line reads A -> B -> C -> A. The same loop is listed once per edge.
        foreach (var (from, targets) in uses)
            foreach (var to in targets)
                if (Path(uses, to, from) is { } back) cycles.Add($"{from} -> {to} -> {string.Join(" -> ", back.Skip(1))}");
        Assert.True(cycles.Count == 0, "folders in a cycle:\n" + string.Join("\n", cycles));
    }

    [Theory]
    [InlineData("Service", new[] { "Progress", "Language" })]
    [InlineData("Progress", new[] { "Language" })]
    [InlineData("Language", new string[0])]
    public void The_lower_folders_use_only_what_lies_below_them(string folder, string[] allowed)
    {
        // A folder without an entry counts as using nothing, and using fewer folders than allowed
        // passes.
        var used = FolderUses().GetValueOrDefault(folder, []);
        Assert.Empty(used.Except(allowed));
    }

    /// <summary>Folder (namespace under TreatTrucks) to the folders its code uses.</summary>
    private static Dictionary<string, HashSet<string>> FolderUses()
    {
        var uses = new Dictionary<string, HashSet<string>>();
        foreach (var type in s_game.GetTypes())
        {
            var from = Folder(type);
            if (from == null) continue;
            // The entry is made before any use is found, so a folder that uses no other still
            // appears, with an empty set.
            var set = uses.TryGetValue(from, out var s) ? s : uses[from] = [];
            foreach (var used in TypesUsedBy(type))
                if (Folder(used) is { } to && to != from) set.Add(to);
        }
        return uses;
    }

    /// <summary>
    /// Takes the first namespace segment after the prefix, so TreatTrucks.A.B gives A. Null for a
    /// type of another assembly or one directly in TreatTrucks, as the prefix includes the dot.
    /// </summary>
    private static string? Folder(Type t)
    {
        while (t.IsNested) t = t.DeclaringType!;
        if (t.Assembly != s_game || t.Namespace is not { } ns || !ns.StartsWith("TreatTrucks.", StringComparison.Ordinal)) return null;
        return ns["TreatTrucks.".Length..].Split('.')[0];
    }

    /// <summary>
    /// Breadth-first, so the result is a shortest chain, both ends included, or null when there is
    /// none. Marking folders as seen when queued keeps a cycle from looping forever.
    /// </summary>
    private static List<string>? Path(Dictionary<string, HashSet<string>> uses, string from, string to)
    {
        var seen = new HashSet<string> { from };
        var queue = new Queue<List<string>>([[from]]);
        while (queue.Count > 0)
        {
            var path = queue.Dequeue();
            if (path[^1] == to) return path;
            foreach (var next in uses.GetValueOrDefault(path[^1], []))
                if (seen.Add(next)) queue.Enqueue([.. path, next]);
        }
        return null;
    }

    /// <summary>
    /// DeclaredOnly leaves inherited members to the type that declares them; Static also brings in
    /// type initializers, where static fields get their values.
    /// </summary>
    private const BindingFlags All = BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.Instance | BindingFlags.Static | BindingFlags.DeclaredOnly;

    private static HashSet<Type> TypesUsedBy(Type type)
    {
        var found = new HashSet<Type>();
        void Add(Type? t)
        {
            // Stopping at a type already found also ends the recursion for types that refer to
            // themselves.
            if (t == null || !found.Add(t)) return;
            if (t.HasElementType) Add(t.GetElementType());
            if (t.IsGenericType) foreach (var a in t.GetGenericArguments()) Add(a);
        }
        Add(type.BaseType);
        foreach (var i in type.GetInterfaces()) Add(i);
        foreach (var f in type.GetFields(All)) Add(f.FieldType);
        foreach (var p in type.GetProperties(All)) Add(p.PropertyType);
        foreach (var m in type.GetMethods(All).Cast<MethodBase>().Concat(type.GetConstructors(All)))
        {
            if (m is MethodInfo mi) Add(mi.ReturnType);
            foreach (var p in m.GetParameters()) Add(p.ParameterType);
            foreach (var t in BodyReferences(m)) Add(t);
        }
        return found;
    }

    private static readonly Dictionary<short, OpCode> s_opCodes = typeof(OpCodes)
        .GetFields(BindingFlags.Public | BindingFlags.Static)
        .Select(f => (OpCode)f.GetValue(null)!)
        .ToDictionary(o => o.Value);

    /// <summary>The types a method's body names: the types, fields and methods its instructions refer to.</summary>
    private static IEnumerable<Type> BodyReferences(MethodBase m)
    {
        var il = m.GetMethodBody()?.GetILAsByteArray();
        if (il == null) yield break;
        var typeArgs = m.DeclaringType!.IsGenericType ? m.DeclaringType.GetGenericArguments() : null;
        var methodArgs = m.IsGenericMethod ? m.GetGenericArguments() : null;
        int at = 0;
        while (at < il.Length)
        {
            // Opcodes that start with 0xFE take two bytes. Joined and cast to short they match the
            // table's signed keys: 0xFE 0x01 becomes 0xFE01, which is -511.
            short value = il[at] == 0xFE ? (short)(0xFE00 | il[at + 1]) : il[at];
            at += il[at] == 0xFE ? 2 : 1;
            var op = s_opCodes[value];
            int size = OperandSize(op, il, at);
            if (op.OperandType is OperandType.InlineType or OperandType.InlineMethod or OperandType.InlineField or OperandType.InlineTok)
            {
                var member = Resolve(m.Module, BitConverter.ToInt32(il, at), typeArgs, methodArgs);
                if (member is Type t) yield return t;
                else if (member?.DeclaringType is { } d) yield return d;
                if (member is FieldInfo f) yield return f.FieldType;
                if (member is MethodInfo { IsGenericMethod: true } g)
                    foreach (var a in g.GetGenericArguments()) yield return a;
            }
            // The step must match the operand's exact size, or the next read would take operand
            // bytes for an opcode.
            at += size;
        }
    }

    private static MemberInfo? Resolve(Module module, int token, Type[]? typeArgs, Type[]? methodArgs)
    {
        try
        {
            return module.ResolveMember(token, typeArgs, methodArgs);
        }
        catch (ArgumentException)
        {
            // A token that cannot be resolved adds no type, and the scan goes on behind it.
            return null;
        }
    }

    /// <summary>
    /// Operand bytes after the opcode. A switch holds a 4-byte count and 4 bytes per target, so
    /// three targets take 16; the default covers tokens, long branches, 32-bit integers and single
    /// floats.
    /// </summary>
    private static int OperandSize(OpCode op, byte[] il, int at) => op.OperandType switch
    {
        OperandType.InlineNone => 0,
        OperandType.ShortInlineBrTarget or OperandType.ShortInlineI or OperandType.ShortInlineVar => 1,
        OperandType.InlineVar => 2,
        OperandType.InlineI8 or OperandType.InlineR => 8,
        OperandType.InlineSwitch => 4 + 4 * BitConverter.ToInt32(il, at),
        _ => 4,
    };
}
