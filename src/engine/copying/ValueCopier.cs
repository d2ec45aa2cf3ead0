/*
 * Works out what a field's value becomes when the object that holds it is copied. The code that
 * FieldCopier emits calls Copy for field types that need more than an assignment; Copy picks a
 * rule by the value's runtime type, and rules for collections and records lead back into Copy for
 * what they hold. Twins must be set on the originals before fields are copied, and ForgetRecords
 * must follow each run, even a failed one, or the next would be handed this run's records.
 */
using System.Collections;
using System.Reflection;

namespace Tarvo.Engine;

/// <summary>A value that knows better than the general rules what its copy holds.</summary>
internal interface ICopiesItself
{
    object CopyForTemplate();
}

/// <summary>Decides what one field's value becomes in the copy of a template.</summary>
internal static class ValueCopier
{
    private static readonly Dictionary<Type, Func<object, object>> Rules = [];

    // A record that is reachable twice, or through itself, is copied once.
    private static readonly Dictionary<object, object> CopiedRecords = new(ReferenceEqualityComparer.Instance);

    private static readonly Func<object, object> ShallowClone = typeof(object)
        .GetMethod(nameof(MemberwiseClone), BindingFlags.Instance | BindingFlags.NonPublic)!
        .CreateDelegate<Func<object, object>>();

    public static object? Copy(object? value)
    {
        if (value is null)
            return null;
        // Twin is set just while a tree is copied, so a reference to a child inside it becomes the
        // child's copy, while one to an object outside finds null and stays shared.
        if (value is EngineObject engineObject)
            return engineObject.Twin ?? engineObject;

        var type = value.GetType();
        if (!Rules.TryGetValue(type, out var rule))
            Rules[type] = rule = RuleFor(type);
        return rule(value);
    }

    public static void ForgetRecords() => CopiedRecords.Clear();

    /// <summary>True when no value of the type needs more than an assignment.</summary>
    public static bool IsTakenAsIs(Type type) =>
        type.IsPrimitive || type.IsEnum || type == typeof(string)
        || type.IsAssignableTo(typeof(Delegate)) || type.IsAssignableTo(typeof(Asset))
        || type.IsDefined(typeof(SharedByCopiesAttribute))
        || (type.IsValueType && FieldCopier.FieldsOf(type).All(field => IsTakenAsIs(field.FieldType)));

    /// <summary>
    /// The first match wins, so a type marked as shared stays shared even if it could copy itself.
    /// </summary>
    private static Func<object, object> RuleFor(Type type)
    {
        if (IsTakenAsIs(type))
            return static value => value;
        if (type.IsAssignableTo(typeof(ICopiesItself)))
            return static value => ((ICopiesItself)value).CopyForTemplate();
        if (type.IsSZArray)
            return ListRule(type.GetElementType()!, ShallowClone);

        var definition = type.IsGenericType ? type.GetGenericTypeDefinition() : null;
        // A shallow clone of a list would share its backing array with the original, so lists are
        // rebuilt instead.
        if (definition == typeof(List<>))
            return ListRule(type.GenericTypeArguments[0], Cloner(nameof(CloneList), type));
        if (definition == typeof(Dictionary<,>))
            return Cloner(nameof(CopyDictionary), type);

        // The standard library's other classes are not records.
        if (type.IsClass && type.Namespace?.StartsWith("System", StringComparison.Ordinal) == true)
            return static value => value;

        var copier = FieldCopier.ForRecord(type);
        return value => CopyRecord(value, copier);
    }

    private static Func<object, object> Cloner(string method, Type collection) => typeof(ValueCopier)
        .GetMethod(method, BindingFlags.Static | BindingFlags.NonPublic)!
        .MakeGenericMethod(collection.GenericTypeArguments)
        .CreateDelegate<Func<object, object>>();

    /// <summary>
    /// An int[] needs just the clone; an array of records also has each element replaced, in the
    /// clone and not in the original.
    /// </summary>
    private static Func<object, object> ListRule(Type element, Func<object, object> clone) => IsTakenAsIs(element)
        ? clone
        : value =>
        {
            var copy = (IList)clone(value);
            for (var i = 0; i < copy.Count; i++)
                copy[i] = Copy(copy[i]);
            return copy;
        };

    private static List<T> CloneList<T>(object list) => [.. (List<T>)list];

    private static Dictionary<TKey, TValue> CopyDictionary<TKey, TValue>(object value) where TKey : notnull
    {
        var original = (Dictionary<TKey, TValue>)value;
        // Keys are copied too, so one that refers into the copied tree becomes its twin.
        return original.ToDictionary(pair => (TKey)Copy(pair.Key)!, pair => (TValue)Copy(pair.Value)!, original.Comparer);
    }

    private static object CopyRecord(object record, FieldCopier copier)
    {
        if (CopiedRecords.TryGetValue(record, out var copy))
            return copy;

        // Registered before its fields are copied, so that a record that leads back to itself
        // finds this copy instead of recursing without end.
        CopiedRecords[record] = copy = ShallowClone(record);
        copier.CopyFields(record, copy);
        return copy;
    }
}
