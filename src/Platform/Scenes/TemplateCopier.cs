using System.Collections;
using System.Collections.Concurrent;
using System.Reflection;

namespace ChatPhone.Platform.Scenes;

/// <summary>
/// Deep-copies a template: every view and component below it. Fields of the copied components
/// that point at views or components inside the template are pointed at their copies; lists,
/// arrays and dictionaries are copied (not shared) with their elements mapped the same way;
/// <see cref="ICopyAware"/> values copy themselves; delegates whose target lies in the template
/// are bound to the target's copy. Anything else (authored records, texts) stays shared.
/// </summary>
internal static class TemplateCopier
{
    // Per component type, the fields whose value may have to be mapped to a copy; worked out
    // once per type, so a copy reads no field that can only hold a number, a text or a record.
    private static readonly ConcurrentDictionary<Type, FieldInfo[]> FieldPlans = new();

    public static (View Copy, List<Component> Components) Copy(Scene scene, View template)
    {
        var map = new CopyMap();
        var components = new List<Component>();
        var pairs = new List<(Component Original, Component Copy)>();
        var root = CopyTree(scene, template, map, pairs);
        foreach (var (_, copy) in pairs)
        {
            RemapFields(copy, map);
        }

        foreach (var (_, copy) in pairs)
        {
            try
            {
                copy.OnCopied(map);
            }
            catch (Exception ex)
            {
                Logging.Log.Error($"{copy.GetType().Name} failed to copy: {ex.Message}");
            }

            components.Add(copy);
        }

        return (root, components);
    }

    private static View CopyTree(Scene scene, View original, CopyMap map, List<(Component, Component)> pairs)
    {
        var copy = original.CopyShape(scene);
        map.Add(original, copy);
        foreach (var c in original.ComponentList)
        {
            if (c.IsDestroyed)
            {
                continue;
            }

            var cc = c.CopyShallow();
            cc.Attach(copy);
            copy.ComponentList.Add(cc);
            map.Add(c, cc);
            pairs.Add((c, cc));
        }

        foreach (var child in original.Children)
        {
            copy.AddChildRaw(CopyTree(scene, child, map, pairs));
        }

        return copy;
    }

    private static void RemapFields(Component copy, CopyMap map)
    {
        foreach (var field in FieldsOf(copy.GetType()))
        {
            var value = field.GetValue(copy);
            var mapped = MapValue(value, map);
            if (!ReferenceEquals(mapped, value))
            {
                field.SetValue(copy, mapped);
            }
        }
    }

    internal static object? MapValue(object? value, CopyMap map)
    {
        switch (value)
        {
            case null:
                return null;
            case string:
                return value;
            case View or Component:
                return map.MapObject(value);
            case ICopyAware aware:
                return aware.CopyFor(map);
            case Delegate d:
                return MapDelegate(d, map);
            case Array array:
                {
                    var copyArray = (Array)array.Clone();
                    for (var i = 0; i < copyArray.Length; i++)
                    {
                        copyArray.SetValue(MapValue(copyArray.GetValue(i), map), i);
                    }

                    return copyArray;
                }

            case IDictionary dictionary when value.GetType().IsGenericType:
                {
                    var copyDict = (IDictionary)Activator.CreateInstance(value.GetType())!;
                    foreach (DictionaryEntry entry in dictionary)
                    {
                        copyDict[MapValue(entry.Key, map)!] = MapValue(entry.Value, map);
                    }

                    return copyDict;
                }

            case IList list when value.GetType().IsGenericType && value.GetType().GetGenericTypeDefinition() == typeof(List<>):
                {
                    var copyList = (IList)Activator.CreateInstance(value.GetType(), list.Count)!;
                    foreach (var item in list)
                    {
                        copyList.Add(MapValue(item, map));
                    }

                    return copyList;
                }

            default:
                return value;
        }
    }

    private static Delegate MapDelegate(Delegate d, CopyMap map)
    {
        var parts = d.GetInvocationList();
        var changed = false;
        var mapped = new Delegate[parts.Length];
        for (var i = 0; i < parts.Length; i++)
        {
            var part = parts[i];
            var target = part.Target;
            if (target is not null && !map.Contains(target))
            {
                CopyClosure(target, map);
            }

            if (target is not null && map.Contains(target))
            {
                mapped[i] = Delegate.CreateDelegate(part.GetType(), map.MapObject(target), part.Method);
                changed = true;
            }
            else
            {
                mapped[i] = part;
            }
        }

        return changed ? Delegate.Combine(mapped)! : d;
    }

    // A lambda that captured views or components of the template is bound to a copy of its
    // captured state that points at their copies; one closure shared by several lambdas is
    // copied once. Closures that capture nothing from the template stay shared.
    private static void CopyClosure(object closure, CopyMap map)
    {
        var type = closure.GetType();
        if (!type.IsDefined(typeof(System.Runtime.CompilerServices.CompilerGeneratedAttribute), false))
        {
            return;
        }

        var fields = type.GetFields(BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic);
        var touches = false;
        foreach (var field in fields)
        {
            var value = field.GetValue(closure);
            if (value is not null && (map.Contains(value) || IsClosureOverTemplate(value, map)))
            {
                touches = true;
                break;
            }
        }

        if (!touches)
        {
            return;
        }

        var copy = MemberwiseCloneOf(closure);
        map.Add(closure, copy);
        foreach (var field in fields)
        {
            var value = field.GetValue(copy);
            if (value is not null && value.GetType().IsDefined(typeof(System.Runtime.CompilerServices.CompilerGeneratedAttribute), false))
            {
                CopyClosure(value, map);
            }

            if (value is not null && map.Contains(value))
            {
                field.SetValue(copy, map.MapObject(value));
            }
        }
    }

    private static bool IsClosureOverTemplate(object value, CopyMap map)
    {
        var type = value.GetType();
        if (!type.IsClass || !type.IsDefined(typeof(System.Runtime.CompilerServices.CompilerGeneratedAttribute), false))
        {
            return false;
        }

        foreach (var field in type.GetFields(BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic))
        {
            var inner = field.GetValue(value);
            if (inner is not null && map.Contains(inner))
            {
                return true;
            }
        }

        return false;
    }

    private static readonly MethodInfo CloneMethod =
        typeof(object).GetMethod(nameof(MemberwiseClone), BindingFlags.Instance | BindingFlags.NonPublic)!;

    private static object MemberwiseCloneOf(object value) => CloneMethod.Invoke(value, null)!;

    private static FieldInfo[] FieldsOf(Type type) => FieldPlans.GetOrAdd(type, PlanFields);

    private static FieldInfo[] PlanFields(Type type)
    {
        var fields = new List<FieldInfo>();
        for (var t = type; t is not null && t != typeof(Component); t = t.BaseType)
        {
            foreach (var field in t.GetFields(BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly))
            {
                if (MayNeedMapping(field.FieldType))
                {
                    fields.Add(field);
                }
            }
        }

        return fields.ToArray();
    }

    /// <summary>
    /// False for a field type whose values <see cref="MapValue"/> always returns unchanged:
    /// value types (boxed, they are never mapped), texts, and sealed classes that are none of
    /// the mapped kinds. Any other type may hold a mapped value at run time.
    /// </summary>
    private static bool MayNeedMapping(Type type)
    {
        if (type.IsValueType || type == typeof(string))
        {
            return false;
        }

        if (type.IsArray || !type.IsSealed)
        {
            return true;
        }

        return typeof(View).IsAssignableFrom(type)
            || typeof(Component).IsAssignableFrom(type)
            || typeof(ICopyAware).IsAssignableFrom(type)
            || typeof(Delegate).IsAssignableFrom(type)
            || (type.IsGenericType && typeof(IDictionary).IsAssignableFrom(type))
            || (type.IsGenericType && type.GetGenericTypeDefinition() == typeof(List<>));
    }
}
