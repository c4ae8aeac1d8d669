using System.Collections.Immutable;
using System.Reflection;
using System.Reflection.Emit;
using System.Reflection.Metadata;
using System.Reflection.Metadata.Ecma335;
using System.Reflection.PortableExecutable;

namespace Zlt20.Desktop.Tests;

/// <summary>
/// What a compiled assembly uses, read from its metadata and the instructions of its method bodies: each type, method
/// and field that an instruction names, with the type whose code names it. A symbol is keyed as
/// <c>Namespace.Type+Nested::Name</c>, and a method also by the types it takes, so that overloads differ. A constant
/// is copied where it is used and leaves no symbol behind.
/// </summary>
internal sealed class CompiledCode : IDisposable
{
    private static readonly Dictionary<short, OperandType> Operands = typeof(OpCodes)
        .GetFields(BindingFlags.Public | BindingFlags.Static)
        .Select(field => (OpCode)field.GetValue(null)!)
        .ToDictionary(code => code.Value, code => code.OperandType);

    private readonly PEReader file;
    private readonly MetadataReader metadata;

    public CompiledCode(string path)
    {
        file = new PEReader(File.OpenRead(path));
        metadata = file.GetMetadataReader();
    }

    /// <summary>The assembly's name, as others reference it.</summary>
    public string Name => metadata.GetString(metadata.GetAssemblyDefinition().Name);

    /// <summary>
    /// Every symbol that a method body names, with the outermost type that the body belongs to; but for the members
    /// that the compiler writes for a record, which name each of its properties whether or not anything reads them.
    /// </summary>
    public IEnumerable<Use> Uses()
    {
        foreach (var handle in metadata.TypeDefinitions)
        {
            var user = Outermost(handle);
            foreach (var method in metadata.GetTypeDefinition(handle).GetMethods())
            {
                var address = metadata.GetMethodDefinition(method).RelativeVirtualAddress;
                if (address == 0 || IsWrittenForRecord(metadata.GetMethodDefinition(method)))
                {
                    continue;
                }

                foreach (var token in Tokens(file.GetMethodBody(address).GetILBytes() ?? []))
                {
                    if (Describe(MetadataTokens.EntityHandle(token)) is { } symbol)
                    {
                        yield return new Use(user, symbol);
                    }
                }
            }
        }
    }

    /// <summary>
    /// The keys by which code can reach a method, a field or a property's accessors of this assembly: its own, and for
    /// a method that overrides or implements another, those of the one it stands for, which a call can name instead.
    /// </summary>
    public static IEnumerable<string> KeysOf(MemberInfo member, Func<Assembly, CompiledCode?> code)
    {
        if (member is PropertyInfo property)
        {
            return property.GetAccessors(nonPublic: true).SelectMany(accessor => KeysOf(accessor, code));
        }

        IEnumerable<MemberInfo> stands = member is MethodInfo method
            ? [method, method.GetBaseDefinition(), .. Implemented(method)]
            : [member];
        return stands.Distinct().Select(one => code(one.Module.Assembly)?.Describe(
            MetadataTokens.EntityHandle(one.MetadataToken))?.Key).OfType<string>();
    }

    private static IEnumerable<MethodInfo> Implemented(MethodInfo method) =>
        method.DeclaringType is { IsInterface: false } type
            ? type.GetInterfaces().Select(type.GetInterfaceMap).SelectMany(map => map.InterfaceMethods
                .Where((_, index) => map.TargetMethods[index] == method))
            : [];

    public void Dispose() => file.Dispose();

    /// <summary>The tokens that instructions take: of a type, a method or a field.</summary>
    private static IEnumerable<int> Tokens(byte[] code)
    {
        for (var at = 0; at < code.Length;)
        {
            var value = code[at] == 0xFE ? (short)(0xFE00 | code[at + 1]) : code[at];
            at += code[at] == 0xFE ? 2 : 1;
            var operand = Operands[value];
            if (operand is OperandType.InlineField or OperandType.InlineMethod or OperandType.InlineTok
                or OperandType.InlineType)
            {
                yield return BitConverter.ToInt32(code, at);
            }

            at += operand switch
            {
                OperandType.InlineNone => 0,
                OperandType.ShortInlineBrTarget or OperandType.ShortInlineI or OperandType.ShortInlineVar => 1,
                OperandType.InlineVar => 2,
                OperandType.InlineI8 or OperandType.InlineR => 8,
                OperandType.InlineSwitch => 4 + (4 * BitConverter.ToInt32(code, at)),
                _ => 4,
            };
        }
    }

    private bool IsWrittenForRecord(MethodDefinition method) =>
        metadata.GetString(method.Name) is "PrintMembers" or "ToString" or "Equals" or "GetHashCode" or "Deconstruct"
        && method.GetCustomAttributes().Any(handle => Describe(metadata.GetCustomAttribute(handle).Constructor)?.Type
            == typeof(System.Runtime.CompilerServices.CompilerGeneratedAttribute).FullName);

    private Symbol? Describe(EntityHandle handle)
    {
        switch (handle.Kind)
        {
            case HandleKind.TypeDefinition or HandleKind.TypeReference or HandleKind.TypeSpecification:
                var names = new Names(metadata);
                var type = names.Of(handle);
                return new Symbol(type, "", type, [.. names.Mentioned]);
            case HandleKind.MethodSpecification:
                return Describe(metadata.GetMethodSpecification((MethodSpecificationHandle)handle).Method);
            case HandleKind.MethodDefinition:
                var method = metadata.GetMethodDefinition((MethodDefinitionHandle)handle);
                return Method(method.GetDeclaringType(), method.Name, names => method.DecodeSignature(names, null));
            case HandleKind.FieldDefinition:
                var field = metadata.GetFieldDefinition((FieldDefinitionHandle)handle);
                return Field(field.GetDeclaringType(), field.Name, names => field.DecodeSignature(names, null));
            case HandleKind.MemberReference:
                var member = metadata.GetMemberReference((MemberReferenceHandle)handle);
                return member.GetKind() == MemberReferenceKind.Method
                    ? Method(member.Parent, member.Name, names => member.DecodeMethodSignature(names, null))
                    : Field(member.Parent, member.Name, names => member.DecodeFieldSignature(names, null));
            default:
                return null;
        }
    }

    private Symbol Method(EntityHandle parent, StringHandle name, Func<Names, MethodSignature<string>> decode)
    {
        var names = new Names(metadata);
        var type = names.Of(parent);
        var signature = decode(names);
        var generic = signature.GenericParameterCount > 0 ? $"`{signature.GenericParameterCount}" : "";
        var key = $"{type}::{metadata.GetString(name)}{generic}({string.Join(',', signature.ParameterTypes)})";
        return new Symbol(type, metadata.GetString(name), key, [.. names.Mentioned]);
    }

    private Symbol Field(EntityHandle parent, StringHandle name, Func<Names, string> decode)
    {
        var names = new Names(metadata);
        var type = names.Of(parent);
        decode(names);
        return new Symbol(type, metadata.GetString(name), $"{type}::{metadata.GetString(name)}", [.. names.Mentioned]);
    }

    private string Outermost(TypeDefinitionHandle handle)
    {
        var type = metadata.GetTypeDefinition(handle);
        return type.GetDeclaringType() is { IsNil: false } outer ? Outermost(outer) : new Names(metadata).Of(handle);
    }

    /// <param name="User">The outermost type of the code that uses it, as lambdas and iterators are nested.</param>
    internal sealed record Use(string User, Symbol Symbol)
    {
        public string Namespace => User[..Math.Max(User.LastIndexOf('.'), 0)];
    }

    /// <param name="Type">The type that declares the symbol; for a generic one, its definition.</param>
    /// <param name="Member">The member's name, or empty for a type.</param>
    /// <param name="Mentioned">Every type that the symbol names: its own, and those it takes and gives.</param>
    internal sealed record Symbol(string Type, string Member, string Key, ImmutableArray<string> Mentioned);

    /// <summary>Names the types of a signature as <see cref="Type.FullName"/> does, and notes each it names.</summary>
    private sealed class Names(MetadataReader metadata) : ISignatureTypeProvider<string, object?>
    {
        public HashSet<string> Mentioned { get; } = new(StringComparer.Ordinal);

        public string Of(EntityHandle handle) => handle.Kind switch
        {
            HandleKind.TypeDefinition => GetTypeFromDefinition(metadata, (TypeDefinitionHandle)handle, 0),
            HandleKind.TypeReference => GetTypeFromReference(metadata, (TypeReferenceHandle)handle, 0),
            HandleKind.TypeSpecification => Generic(GetTypeFromSpecification(
                metadata, null, (TypeSpecificationHandle)handle, 0)),
            HandleKind.MethodDefinition => Of(metadata.GetMethodDefinition((MethodDefinitionHandle)handle)
                .GetDeclaringType()),
            _ => throw new NotSupportedException($"A symbol's parent is a {handle.Kind}."),
        };

        public string GetTypeFromDefinition(MetadataReader reader, TypeDefinitionHandle handle, byte rawTypeKind)
        {
            var type = reader.GetTypeDefinition(handle);
            var name = type.GetDeclaringType() is { IsNil: false } outer
                ? $"{GetTypeFromDefinition(reader, outer, 0)}+{reader.GetString(type.Name)}"
                : Join(reader.GetString(type.Namespace), reader.GetString(type.Name));
            Mentioned.Add(name);
            return name;
        }

        public string GetTypeFromReference(MetadataReader reader, TypeReferenceHandle handle, byte rawTypeKind)
        {
            var type = reader.GetTypeReference(handle);
            var name = type.ResolutionScope.Kind == HandleKind.TypeReference
                ? $"{GetTypeFromReference(reader, (TypeReferenceHandle)type.ResolutionScope, 0)}+"
                    + reader.GetString(type.Name)
                : Join(reader.GetString(type.Namespace), reader.GetString(type.Name));
            Mentioned.Add(name);
            return name;
        }

        public string GetTypeFromSpecification(
            MetadataReader reader, object? genericContext, TypeSpecificationHandle handle, byte rawTypeKind) =>
            reader.GetTypeSpecification(handle).DecodeSignature(this, genericContext);

        public string GetPrimitiveType(PrimitiveTypeCode typeCode) => typeCode switch
        {
            PrimitiveTypeCode.IntPtr => "System.IntPtr",
            PrimitiveTypeCode.UIntPtr => "System.UIntPtr",
            PrimitiveTypeCode.TypedReference => "System.TypedReference",
            _ => $"System.{typeCode}",
        };

        public string GetGenericInstantiation(string genericType, ImmutableArray<string> typeArguments) =>
            $"{genericType}<{string.Join(',', typeArguments)}>";

        public string GetGenericTypeParameter(object? genericContext, int index) => $"!{index}";

        public string GetGenericMethodParameter(object? genericContext, int index) => $"!!{index}";

        public string GetSZArrayType(string elementType) => elementType + "[]";

        public string GetArrayType(string elementType, ArrayShape shape) =>
            $"{elementType}[{new string(',', shape.Rank - 1)}]";

        public string GetByReferenceType(string elementType) => elementType + "&";

        public string GetPointerType(string elementType) => elementType + "*";

        public string GetPinnedType(string elementType) => elementType;

        public string GetModifiedType(string modifier, string unmodifiedType, bool isRequired) => unmodifiedType;

        public string GetFunctionPointerType(MethodSignature<string> signature) =>
            $"method({string.Join(',', signature.ParameterTypes)})";

        /// <summary>A generic instance's definition, whose members its own are.</summary>
        private static string Generic(string type) => type.Split('<')[0];

        private static string Join(string space, string name) => space.Length > 0 ? $"{space}.{name}" : name;
    }
}
