/*
 * Hides the difference between properties and fields behind one Get and Set. Fields count as
 * readable and writable, properties only with the accessor, so ValueExporter checks CanRead and
 * ValueImporter CanWrite before the call.
 */
using System.Reflection;

namespace Tamber.Data.Json;

/// <summary>One public property or field, as the mapper reads and writes it.</summary>
internal readonly record struct PropertyMetadata(MemberInfo Info, Type Type)
{
    public bool IsField => Info is FieldInfo;
    public bool CanRead => IsField || ((PropertyInfo)Info).CanRead;
    public bool CanWrite => IsField || ((PropertyInfo)Info).CanWrite;

    public object? Get(object owner) =>
        Info is FieldInfo field ? field.GetValue(owner) : ((PropertyInfo)Info).GetValue(owner);

    public void Set(object owner, object? value)
    {
        if (Info is FieldInfo field)
            field.SetValue(owner, value);
        else
            ((PropertyInfo)Info).SetValue(owner, value);
    }
}
