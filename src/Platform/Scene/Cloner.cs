/*
 * Copies a GameObject tree in two passes, because a component may refer to an object that is
 * copied later than itself. CopyTree first builds the new hierarchy with shallow component copies
 * and records each original and its copy in two maps. Remap then walks the fields of each copied
 * component and uses the finished maps to redirect references. OnCloned and Awake run last, so
 * neither sees a half-wired tree. The maps belong to one Clone call, so an Awake that instantiates
 * something else does not disturb them; only the field cache is shared.
 */
using System.Collections;
using System.Numerics;
using System.Reflection;

namespace TreatTrucks.Platform;

/// <summary>
/// Copies an object tree the way a template is instantiated: every object and component is copied,
/// and references that pointed inside the original tree now point at the copies. Lists, sets and
/// dictionaries are copied too, so a copy never shares a collection with its template.
/// </summary>
internal static class Cloner
{
    private static readonly Dictionary<Type, FieldInfo[]> s_fields = [];

    public static GameObject Clone(GameObject original, Vector3? worldPosition, GameObject? parent)
    {
        var objects = new Dictionary<GameObject, GameObject>();
        var comps = new Dictionary<Component, Component>();
        var root = CopyTree(original, parent, original.name + "(Clone)", objects, comps);
        // The setter converts through the parent's position and scale, so the parent must already
        // be attached. With null, the root keeps the local position copied from the original.
        if (worldPosition is { } wp) root.position = wp;
        foreach (var copy in comps.Values) Remap(copy, objects, comps);
        foreach (var copy in comps.Values) copy.OnCloned();
        // AddClonedComponent does not call Awake as AddComponent does, so it happens here, once
        // all OnCloned handlers have run.
        foreach (var copy in comps.Values) copy.Awake();
        return root;
    }

    private static GameObject CopyTree(GameObject src, GameObject? parent, string name,
        Dictionary<GameObject, GameObject> objects, Dictionary<Component, Component> comps)
    {
        // The template flag comes from the new parent, not from src, so a template copied without
        // a parent becomes live and is registered with World.
        var dst = new GameObject(name, parent)
        {
            localPosition = src.localPosition,
            localScale = src.localScale,
        };
        dst.SetActiveSilently(src.activeSelf);
        objects[src] = dst;
        foreach (var c in src.components)
        {
            // Until Remap runs, the copy's fields still hold the original's references.
            var copy = c.CloneShallow();
            dst.AddClonedComponent(copy);
            comps[c] = copy;
        }
        foreach (var ch in src.children) CopyTree(ch, dst, ch.name, objects, comps);
        return dst;
    }

    private static void Remap(Component copy, Dictionary<GameObject, GameObject> objects, Dictionary<Component, Component> comps)
    {
        foreach (var f in FieldsOf(copy.GetType()))
        {
            var value = f.GetValue(copy);
            switch (value)
            {
                case null:
                    break;
                // A reference to something outside the copied tree is not in the maps, matches no
                // case and stays as it is.
                case GameObject g when objects.TryGetValue(g, out var mg):
                    f.SetValue(copy, mg);
                    break;
                case Component c when comps.TryGetValue(c, out var mc):
                    f.SetValue(copy, mc);
                    break;
                case IList list when f.FieldType.IsGenericType && IsObjectList(f.FieldType):
                    var fresh = (IList)Activator.CreateInstance(f.FieldType)!;
                    foreach (var item in list) fresh.Add(Map(item, objects, comps));
                    f.SetValue(copy, fresh);
                    break;
                case Array array when array.Rank == 1:
                    var slots = (Array)array.Clone();
                    for (int i = 0; i < slots.Length; i++) slots.SetValue(Map(slots.GetValue(i), objects, comps), i);
                    f.SetValue(copy, slots);
                    break;
                case not null when f.FieldType.IsGenericType &&
                    (f.FieldType.GetGenericTypeDefinition() == typeof(HashSet<>) || f.FieldType.GetGenericTypeDefinition() == typeof(Dictionary<,>)):
                    f.SetValue(copy, Activator.CreateInstance(f.FieldType, value));
                    break;
            }
        }
    }

    /// <summary>An element of a copied list or array: a reference into the original tree becomes one into the copy.</summary>
    private static object? Map(object? item, Dictionary<GameObject, GameObject> objects, Dictionary<Component, Component> comps) => item switch
    {
        GameObject g when objects.TryGetValue(g, out var mg) => mg,
        Component c when comps.TryGetValue(c, out var mc) => mc,
        _ => item,
    };

    /// <summary>Every list field is copied, so no copy shares a list with its template.</summary>
    private static bool IsObjectList(Type t) => t.GetGenericTypeDefinition() == typeof(List<>);

    /// <summary>
    /// Reflection with DeclaredOnly goes level by level because a base class's private fields are
    /// not returned for a derived type. Stopping at Component leaves the owner set by
    /// AddClonedComponent untouched. For TapArea this gives two fields, the backing fields of size
    /// and offset.
    /// </summary>
    private static FieldInfo[] FieldsOf(Type type)
    {
        if (s_fields.TryGetValue(type, out var cached)) return cached;
        var list = new List<FieldInfo>();
        for (var t = type; t != null && t != typeof(Component); t = t.BaseType)
            list.AddRange(t.GetFields(BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly));
        cached = [.. list];
        s_fields[type] = cached;
        return cached;
    }
}
