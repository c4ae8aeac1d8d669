namespace QuorEngine20.Core.Store;

/// <summary>
/// Lets a record name this type and its subtypes. It is needed on the type at the root of a record and on any base
/// whose subtypes are stored. The simple name is what is stored, so renaming such a type breaks saves.
/// </summary>
[AttributeUsage(AttributeTargets.Class)]
public sealed class StoredAttribute : Attribute
{
    internal static bool IsOn(Type type) => type.IsDefined(typeof(StoredAttribute), inherit: true);
}
