/*
 * Copies an object graph by reflection, without running constructors. DeepClone checks the
 * declared type and starts Copy, which returns simple values as they are, hands arrays to
 * CopyArray and fills other objects field by field. Both methods call back into Copy for what they
 * contain. They share one dictionary from originals to copies, compared by reference, and enter a
 * copy there before they descend into it.
 */
using System.Reflection;
using System.Runtime.CompilerServices;

namespace Lexmoor.Game;

/// <summary>Deep copies. They are made field by field in memory, so no data can name a type to create.</summary>
public static class ExtensionMethods
{
    /// <summary>
    /// DeclaredOnly limits a lookup to one class, because Copy walks the base classes itself;
    /// otherwise inherited fields would be visited again.
    /// </summary>
    const BindingFlags OwnFields =
        BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    /// <summary>An independent copy in which shared objects stay shared and cycles stay cycles.</summary>
    /// <exception cref="ArgumentException">The type is not marked as serialisable.</exception>
    public static T? DeepClone<T>(this T? source)
    {
        // Tests T, not the object's runtime type or the types of its fields. It runs before null
        // is considered, so a null of an unmarked type throws too.
        if (!typeof(T).IsArray && !typeof(T).IsEnum && !typeof(T).IsDefined(typeof(SerializableAttribute)))
            throw new ArgumentException("The type must be serializable.", nameof(source));
        return (T?)Copy(source, new Dictionary<object, object>(ReferenceEqualityComparer.Instance));
    }

    static object? Copy(object? original, Dictionary<object, object> copies)
    {
        // These are shared, not copied. A copied object's delegates therefore still call the
        // original's targets.
        if (original is null or string or Enum or Delegate or MemberInfo || original.GetType().IsPrimitive)
            return original;
        if (copies.TryGetValue(original, out var known))
            return known;
        if (original is Array array)
            return CopyArray(array, copies);

        // Registered before its fields are read: if A points to B and B back to A, the second
        // visit to A finds this copy instead of recursing forever.
        var copy = copies[original] = RuntimeHelpers.GetUninitializedObject(original.GetType());
        // Private fields of a base class are not listed for the derived type, so each level is
        // asked in turn.
        for (var type = original.GetType(); type is not null; type = type.BaseType)
        {
            // Skipped fields keep their default, null or zero, since no initialiser has run.
            foreach (var field in type.GetFields(OwnFields).Where(field => !field.IsDefined(typeof(NonSerializedAttribute))))
                field.SetValue(copy, Copy(field.GetValue(original), copies));
        }
        return copy;
    }

    static Array CopyArray(Array original, Dictionary<object, object> copies)
    {
        // Clone supplies the rank and the lengths, but its elements are still the original ones
        // until the loop replaces them.
        var copy = (Array)(copies[original] = original.Clone());
        var index = new int[original.Rank];
        foreach (var element in original)
        {
            // The index has to keep step with foreach, which moves the last axis fastest. In a 2
            // by 3 array, (0, 2) is followed by (1, 0): the last axis reaches 3, returns to 0 and
            // carries into the first.
            copy.SetValue(Copy(element, copies), index);
            for (var axis = index.Length - 1; axis >= 0 && ++index[axis] == original.GetLength(axis); axis--)
                index[axis] = 0;
        }
        return copy;
    }
}
