/*
 * Reads a compiled assembly's metadata and IL and reports which top namespaces under "Romurica."
 * use types from which others. Read goes through each type definition, gives it a new
 * TypeCollector, and turns the definitions collected into edges, leaving out those within one
 * namespace. The collector follows handles through ReadEntity and also serves as the signature
 * decoder's type provider, so types named inside signatures end up in the same Found set. Only
 * types defined in the assembly itself are collected; references to other assemblies are passed
 * over.
 */
using System.Collections.Immutable;
using System.Reflection.Emit;
using System.Reflection.Metadata;
using System.Reflection.Metadata.Ecma335;
using System.Reflection.PortableExecutable;

namespace Romurica.Tests.Core;

/// <summary>
/// The namespaces each game namespace reads, taken from the compiled assembly: base types, members'
/// signatures, attributes and every token of every method body. A reference hidden from the source check
/// (a global using, a project-wide using, an alias) still shows here.
/// </summary>
public static class CompiledEdges
{
    /// <summary>
    /// Maps each opcode to its operand type, which tells ReadBody how many bytes to step over. The
    /// fields of OpCodes are static, hence the null instance. OpCode.Value is a signed short, so
    /// two-byte opcodes have negative keys, and ReadBody has to build its codes the same way.
    /// </summary>
    private static readonly Dictionary<short, OperandType> operandTypes = typeof(OpCodes)
        .GetFields()
        .Select(field => (OpCode)field.GetValue(null)!)
        .ToDictionary(code => code.Value, code => code.OperandType);

    /// <summary>
    /// Every reference between top namespaces under <c>Romurica.</c>: the namespaces and the full names of the
    /// reading type (the outermost one, for compiler-made nested types) and of the type read.
    /// </summary>
    public static IReadOnlySet<Edge> Read(string assemblyPath)
    {
        using var stream = File.OpenRead(assemblyPath);
        // The metadata reader works on memory that the PEReader owns, so both it and the stream
        // have to stay open until the edges, which hold plain strings, are complete.
        using var pe = new PEReader(stream);
        var reader = pe.GetMetadataReader();
        var edges = new HashSet<Edge>();
        // The list contains nested types as well. Each is visited on its own, and the helpers
        // below attribute it to its outermost type.
        foreach (var handle in reader.TypeDefinitions)
        {
            if (TopNamespace(reader, handle) is not { } from)
            {
                continue;
            }

            // A new collector for each type keeps what was found tied to the type that reads it.
            var collector = new TypeCollector(reader);
            collector.ReadType(pe, handle);
            foreach (var found in collector.Found)
            {
                // Types in one top namespace make no edge: a type in Romurica.Services.Ads that
                // reads one in Romurica.Services gives "Services" on both sides.
                if (TopNamespace(reader, found) is { } to && to != from)
                {
                    // Edge is a record and compares by value, so the set keeps one edge however
                    // often a type reads another.
                    edges.Add(new Edge(from, to, FullName(reader, handle), FullName(reader, found)));
                }
            }
        }

        return edges;
    }

    private static string FullName(MetadataReader reader, TypeDefinitionHandle handle)
    {
        var type = reader.GetTypeDefinition(handle);
        // Metadata leaves the namespace of a nested type empty, so the walk goes outward until a
        // type has no declaring type and takes both names from there.
        while (type.GetDeclaringType() is { IsNil: false } outer)
        {
            type = reader.GetTypeDefinition(outer);
        }

        return $"{reader.GetString(type.Namespace)}.{reader.GetString(type.Name)}";
    }

    /// <summary>"Services" for Romurica.Services.Ads.HouseAd and for the types nested in it; null outside the game.</summary>
    private static string? TopNamespace(MetadataReader reader, TypeDefinitionHandle handle)
    {
        var type = reader.GetTypeDefinition(handle);
        while (type.GetDeclaringType() is { IsNil: false } outer)
        {
            type = reader.GetTypeDefinition(outer);
        }

        var name = reader.GetString(type.Namespace);
        const string Prefix = "Romurica.";
        // The prefix ends in a dot, so the bare namespace Romurica gives null. For
        // Romurica.Services.Ads the rest is "Services.Ads", and its first part is "Services".
        return name.StartsWith(Prefix, StringComparison.Ordinal) ? name[Prefix.Length..].Split('.')[0] : null;
    }

    /// <summary>
    /// From and To are top namespaces; Reader and Read are full names of outermost types. All four
    /// take part in equality, so two types reading the same one give two edges.
    /// </summary>
    public sealed record Edge(string From, string To, string Reader, string Read);

    /// <summary>
    /// Signature decoding needs a provider that returns a value for each type. Here the useful
    /// result is the side effect on Found, so the int is a dummy that nothing reads.
    /// </summary>
    private sealed class TypeCollector(MetadataReader reader) : ISignatureTypeProvider<int, object?>
    {
        public HashSet<TypeDefinitionHandle> Found { get; } = [];

        public void ReadType(PEReader pe, TypeDefinitionHandle handle)
        {
            var type = reader.GetTypeDefinition(handle);
            // The base type is nil for interfaces, which ReadEntity accepts.
            ReadEntity(type.BaseType);
            foreach (var implementation in type.GetInterfaceImplementations())
            {
                ReadEntity(reader.GetInterfaceImplementation(implementation).Interface);
            }

            ReadAttributes(type.GetCustomAttributes());
            foreach (var field in type.GetFields().Select(reader.GetFieldDefinition))
            {
                // The returned type is dropped on purpose; decoding calls the provider methods
                // below, and those fill Found.
                field.DecodeSignature(this, null);
                ReadAttributes(field.GetCustomAttributes());
            }

            foreach (var property in type.GetProperties().Select(reader.GetPropertyDefinition))
            {
                property.DecodeSignature(this, null);
                ReadAttributes(property.GetCustomAttributes());
            }

            foreach (var method in type.GetMethods().Select(reader.GetMethodDefinition))
            {
                method.DecodeSignature(this, null);
                ReadAttributes(method.GetCustomAttributes());
                // An address of zero means there is no IL to read, as with abstract and interface
                // methods.
                if (method.RelativeVirtualAddress != 0)
                {
                    ReadBody(pe.GetMethodBody(method.RelativeVirtualAddress));
                }
            }
        }

        /// <summary>
        /// Collects the types of the local variables, then steps through the IL one instruction at
        /// a time. Each step must consume exactly the operand's size, or operand bytes would be
        /// taken for the next opcode.
        /// </summary>
        private void ReadBody(MethodBodyBlock body)
        {
            if (!body.LocalSignature.IsNil)
            {
                reader.GetStandaloneSignature(body.LocalSignature).DecodeLocalSignature(this, null);
            }

            var il = body.GetILReader();
            while (il.RemainingBytes > 0)
            {
                short code = il.ReadByte();
                // 0xFE introduces a two-byte opcode. For FE 01 the code becomes 0xFE01, which as a
                // short is -511, the form used for the keys of operandTypes.
                if (code == 0xFE)
                {
                    code = unchecked((short)(0xFE00 | il.ReadByte()));
                }

                // Without the operand type the start of the next instruction is unknown, so
                // reading stops with an error instead of returning an incomplete set.
                if (!operandTypes.TryGetValue(code, out var operand))
                {
                    throw new InvalidDataException($"Unknown opcode {code:X} at {il.Offset - 1} of a body of {il.Length} bytes");
                }

                switch (operand)
                {
                    // These operands are four-byte metadata tokens that lead to a type, member or
                    // signature. Strings also use a four-byte token but name no type, so they fall
                    // to the default case.
                    case OperandType.InlineField or OperandType.InlineMethod or OperandType.InlineType or OperandType.InlineTok or OperandType.InlineSig:
                        ReadEntity(MetadataTokens.EntityHandle(il.ReadInt32()));
                        break;
                    case OperandType.InlineSwitch:
                        // The operand is a count followed by that many four-byte offsets. With
                        // three targets, ReadInt32 moves 4 bytes and this adds 12.
                        var targets = il.ReadInt32();
                        il.Offset += 4 * targets;
                        break;
                    case OperandType.InlineI8 or OperandType.InlineR:
                        il.Offset += 8;
                        break;
                    case OperandType.InlineNone:
                        break;
                    case OperandType.ShortInlineBrTarget or OperandType.ShortInlineI or OperandType.ShortInlineVar:
                        il.Offset += 1;
                        break;
                    case OperandType.InlineVar:
                        il.Offset += 2;
                        break;
                    default:
                        // What remains has four-byte operands: long branch targets, int constants,
                        // string tokens and 32-bit floats.
                        il.Offset += 4;
                        break;
                }
            }
        }

        private void ReadAttributes(CustomAttributeHandleCollection attributes)
        {
            foreach (var attribute in attributes)
            {
                // An attribute is stored with its constructor, not its type, so the type is
                // reached as the constructor's owner.
                ReadEntity(reader.GetCustomAttribute(attribute).Constructor);
            }
        }

        /// <summary>
        /// Reduces a handle to the type definitions behind it, calling itself or the signature
        /// decoder where one handle wraps another. Kinds without a case add nothing, among them
        /// type references, which have no definition handle to collect.
        /// </summary>
        private void ReadEntity(EntityHandle handle)
        {
            if (handle.IsNil)
            {
                return;
            }

            switch (handle.Kind)
            {
                case HandleKind.TypeDefinition:
                    Found.Add((TypeDefinitionHandle)handle);
                    break;
                case HandleKind.TypeSpecification:
                    reader.GetTypeSpecification((TypeSpecificationHandle)handle).DecodeSignature(this, null);
                    break;
                case HandleKind.MethodDefinition:
                    Found.Add(reader.GetMethodDefinition((MethodDefinitionHandle)handle).GetDeclaringType());
                    break;
                case HandleKind.FieldDefinition:
                    Found.Add(reader.GetFieldDefinition((FieldDefinitionHandle)handle).GetDeclaringType());
                    break;
                case HandleKind.MemberReference:
                    var member = reader.GetMemberReference((MemberReferenceHandle)handle);
                    // The parent matters even for members of library types: for a call on a List
                    // of a game type it is a type specification, and decoding that finds the game
                    // type.
                    ReadEntity(member.Parent);
                    if (member.GetKind() == MemberReferenceKind.Method)
                    {
                        member.DecodeMethodSignature(this, null);
                    }
                    else
                    {
                        member.DecodeFieldSignature(this, null);
                    }

                    break;
                case HandleKind.MethodSpecification:
                    var instantiation = reader.GetMethodSpecification((MethodSpecificationHandle)handle);
                    // A generic method call has two parts: the method itself and the type
                    // arguments, which appear only in the instantiation's signature.
                    ReadEntity(instantiation.Method);
                    instantiation.DecodeSignature(this, null);
                    break;
                case HandleKind.StandaloneSignature:
                    var signature = reader.GetStandaloneSignature((StandaloneSignatureHandle)handle);
                    // Method signatures come from indirect calls. Signatures of locals are decoded
                    // in ReadBody.
                    if (signature.GetKind() == StandaloneSignatureKind.Method)
                    {
                        signature.DecodeMethodSignature(this, null);
                    }

                    break;
            }
        }

        public int GetTypeFromDefinition(MetadataReader metadata, TypeDefinitionHandle handle, byte rawTypeKind)
        {
            // The provider method that records a type; the decoder calls it for each type of this
            // assembly that a signature names.
            Found.Add(handle);
            return 0;
        }

        public int GetTypeFromReference(MetadataReader metadata, TypeReferenceHandle handle, byte rawTypeKind) => 0;

        public int GetTypeFromSpecification(MetadataReader metadata, object? genericContext, TypeSpecificationHandle handle, byte rawTypeKind)
        {
            // A specification is itself a signature, so it is decoded in turn to reach the types
            // inside it.
            metadata.GetTypeSpecification(handle).DecodeSignature(this, genericContext);
            return 0;
        }

        public int GetPrimitiveType(PrimitiveTypeCode typeCode) => 0;

        public int GetSZArrayType(int elementType) => 0;

        public int GetArrayType(int elementType, ArrayShape shape) => 0;

        public int GetByReferenceType(int elementType) => 0;

        public int GetPointerType(int elementType) => 0;

        public int GetPinnedType(int elementType) => 0;

        /// <summary>
        /// The decoder has already visited the generic type and its arguments when it calls this,
        /// so nothing is left to record. The same holds for the element types of arrays, pointers
        /// and references.
        /// </summary>
        public int GetGenericInstantiation(int genericType, ImmutableArray<int> typeArguments) => 0;

        public int GetGenericMethodParameter(object? genericContext, int index) => 0;

        public int GetGenericTypeParameter(object? genericContext, int index) => 0;

        public int GetFunctionPointerType(MethodSignature<int> signature) => 0;

        public int GetModifiedType(int modifier, int unmodifiedType, bool isRequired) => 0;
    }
}
