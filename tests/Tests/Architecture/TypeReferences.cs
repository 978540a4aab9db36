/*
 * Reads an assembly's file on disk through its metadata tables and method instructions, and
 * gathers type names and strings under the top-level type they occur in. The public methods go
 * through Open, which gives each call a new Reader. Reader walks the type definitions and acts as
 * its own signature decoder, so that a decoded signature is already a flat list of top-level
 * names. Attribute arguments are decoded by AttributeArguments instead, which keeps nested names
 * in reflection's form because it must look enumerations up. Instruction finds the tokens in a
 * method body, and Reader resolves them to types or strings.
 */
using System.Collections.Immutable;
using System.Reflection;
using System.Reflection.Metadata;
using System.Reflection.Metadata.Ecma335;
using System.Reflection.PortableExecutable;

namespace Radudi.Tests;

/// <summary>
/// Which types the code of each type of a compiled assembly refers to: in its signatures, its base types and
/// attributes, the types and enumerations in its attributes' arguments, and the instructions of its method bodies;
/// and the strings that its code holds.
/// </summary>
/// <remarks>
/// Every namespace is a global using, so the source's <c>using</c> lines show nothing; the compiled code shows all
/// but what the compiler puts in place of a name: the value of a constant, the number of an enumeration's member,
/// and the text of a <c>nameof</c>. Of those, only strings can be told apart from what the code writes itself, so
/// <see cref="ReadStrings"/> and <see cref="ReadStringConstants"/> let a test look for them.
/// </remarks>
public static class TypeReferences
{
    /// <summary>
    /// Each top-level type of the assembly by its full name, with the full names of the top-level types its code refers
    /// to. A nested type, the compiler's among them, counts as code of the type around it.
    /// </summary>
    public static IReadOnlyDictionary<string, IReadOnlySet<string>> Read(Assembly assembly) =>
        Open(assembly, reader => reader.ReadAll().Types);

    /// <summary>
    /// Each top-level type of the assembly by its full name, with the strings that its code loads and that its
    /// attributes hold: among them the values of constants and the names that <c>nameof</c> leaves.
    /// </summary>
    public static IReadOnlyDictionary<string, IReadOnlySet<string>> ReadStrings(Assembly assembly) =>
        Open(assembly, reader => reader.ReadAll().Strings);

    /// <summary>
    /// The constant strings that the assembly declares, each with its name and the top-level type that declares it.
    /// </summary>
    public static IReadOnlyList<(string Type, string Name, string Value)> ReadStringConstants(Assembly assembly) =>
        Open(assembly, reader => reader.ReadConstants());

    /// <summary>
    /// The assembly must have been loaded from a file, since its Location is opened again here. The
    /// metadata is readable only until the PEReader is disposed on return, so the callback has to
    /// hand back finished collections and not a lazy query.
    /// </summary>
    private static T Open<T>(Assembly assembly, Func<Reader, T> read)
    {
        using var file = File.OpenRead(assembly.Location);
        using var pe = new PEReader(file);
        return read(new Reader(pe, assembly));
    }

    /// <summary>
    /// Each type is represented by the top-level names it mentions, so decoding a
    /// Dictionary&lt;string, Foo[]&gt; gives the names of Dictionary`2 and Foo: the string is a
    /// primitive and adds nothing, and the array gives way to its element. No generic context is
    /// needed, which is why null is passed for it throughout.
    /// </summary>
    private sealed class Reader(PEReader pe, Assembly assembly)
        : ISignatureTypeProvider<ImmutableArray<string>, object?>
    {
        /// <summary>The top byte of the token of a string literal.</summary>
        private const int UserStringTable = 0x70;

        private readonly MetadataReader metadata = pe.GetMetadataReader();
        /// <summary>
        /// Made at the first attribute met and then shared by the later ones.
        /// </summary>
        private AttributeArguments? arguments;
        /// <summary>
        /// Has the same keys as the dictionary of strings below, because ReadAll adds to both at
        /// once.
        /// </summary>
        private readonly Dictionary<string, HashSet<string>> uses = [];
        private readonly Dictionary<string, HashSet<string>> strings = [];
        /// <summary>
        /// The set for the type now being read. ReadMethod and AddArgument write to it without
        /// being passed it, so ReadAll must point it at the right type before calling ReadType.
        /// </summary>
        private HashSet<string> stringsInto = [];

        public (Dictionary<string, IReadOnlySet<string>> Types, Dictionary<string, IReadOnlySet<string>> Strings)
            ReadAll()
        {
            // The table lists nested types as rows of their own. NameOf answers the outermost type
            // for them, so their uses join the sets already begun for that type, or begin them if
            // the nested type comes first.
            foreach (var handle in metadata.TypeDefinitions)
            {
                var from = NameOf(handle);
                if (!uses.TryGetValue(from, out var into))
                    (uses[from], strings[from]) = (into = [], []);
                stringsInto = strings[from];
                ReadType(metadata.GetTypeDefinition(handle), into);
            }
            return (Frozen(uses), Frozen(strings));
        }

        /// <summary>
        /// Goes over the fields of the whole assembly, not of one type. A constant string that is
        /// null is stored under another type code, so it is not listed.
        /// </summary>
        public List<(string Type, string Name, string Value)> ReadConstants()
        {
            var constants = new List<(string Type, string Name, string Value)>();
            foreach (var handle in metadata.FieldDefinitions)
            {
                var field = metadata.GetFieldDefinition(handle);
                if (field.GetDefaultValue() is { IsNil: false } value
                    && metadata.GetConstant(value) is { TypeCode: ConstantTypeCode.String } constant)
                {
                    constants.Add(
                        (NameOf(field.GetDeclaringType()), metadata.GetString(field.Name), ReadUtf16(constant.Value)));
                }
            }
            return constants;
        }

        /// <summary>
        /// The blob holds bare UTF-16 with no terminator, and both the blob's length and the
        /// argument are counted in bytes: "ab" is 4.
        /// </summary>
        private string ReadUtf16(BlobHandle blob)
        {
            var reader = metadata.GetBlobReader(blob);
            return reader.ReadUTF16(reader.Length);
        }

        /// <summary>
        /// A dictionary's value type can't be converted as a whole, so a new dictionary is made
        /// around the same sets. They are only seen as read-only, not copied.
        /// </summary>
        private static Dictionary<string, IReadOnlySet<string>> Frozen(Dictionary<string, HashSet<string>> sets) =>
            sets.ToDictionary(pair => pair.Key, pair => (IReadOnlySet<string>)pair.Value);

        private void ReadType(TypeDefinition type, HashSet<string> into)
        {
            // An interface has no base type. Its nil handle is passed over in AddType.
            AddType(type.BaseType, into);
            foreach (var implementation in type.GetInterfaceImplementations())
                AddType(metadata.GetInterfaceImplementation(implementation).Interface, into);
            AddAttributes(type.GetCustomAttributes(), into);
            AddGenericParameters(type.GetGenericParameters(), into);
            foreach (var handle in type.GetFields())
            {
                var field = metadata.GetFieldDefinition(handle);
                into.UnionWith(field.DecodeSignature(this, null));
                AddAttributes(field.GetCustomAttributes(), into);
            }
            // A property's type already shows in the signatures of its accessors, which are read
            // among the methods below, so only its attributes are left to take.
            foreach (var handle in type.GetProperties())
                AddAttributes(metadata.GetPropertyDefinition(handle).GetCustomAttributes(), into);
            foreach (var handle in type.GetEvents())
                AddType(metadata.GetEventDefinition(handle).Type, into);
            // Constructors and the accessors of properties and events are among these methods,
            // which is how a type named only in a getter's body is found.
            foreach (var handle in type.GetMethods())
                ReadMethod(metadata.GetMethodDefinition(handle), into);
        }

        private void ReadMethod(MethodDefinition method, HashSet<string> into)
        {
            AddSignature(method.DecodeSignature(this, null), into);
            AddAttributes(method.GetCustomAttributes(), into);
            AddGenericParameters(method.GetGenericParameters(), into);
            // An abstract or imported method has no body and an address of zero. Its signature and
            // attributes have been taken by now, so nothing is lost by leaving here.
            if (method.RelativeVirtualAddress == 0)
                return;
            var body = pe.GetMethodBody(method.RelativeVirtualAddress);
            // The handle is nil when the method declares no locals.
            if (!body.LocalSignature.IsNil)
            {
                var locals = metadata.GetStandaloneSignature(body.LocalSignature).DecodeLocalSignature(this, null);
                foreach (var local in locals)
                    into.UnionWith(local);
            }
            // A finally or filter region has no catch type, and its nil handle adds nothing.
            foreach (var region in body.ExceptionRegions)
                AddType(region.CatchType, into);
            // The loop holds only while Instruction.Read leaves the position exactly at the next
            // instruction. One operand skipped by the wrong size would have the rest of the body
            // read as nonsense.
            var il = body.GetILReader();
            while (il.RemainingBytes > 0)
            {
                if (Instruction.Read(ref il) is not { } token)
                    continue;
                // A token's top byte tells its table and the low 24 bits the row, or for a string
                // the offset in the heap. So 0x70000001 is the string at offset 1, and has to be
                // kept from AddToken, which expects a table's row.
                if (token >>> 24 == UserStringTable)
                    stringsInto.Add(metadata.GetUserString(MetadataTokens.UserStringHandle(token & 0xFFFFFF)));
                else
                    AddToken(MetadataTokens.EntityHandle(token), into);
            }
        }

        /// <summary>
        /// Turns a token from an instruction or an attribute's constructor into types. A member
        /// counts as a use of the type that declares it; the types in that member's own signature
        /// are not added here.
        /// </summary>
        private void AddToken(EntityHandle handle, HashSet<string> into)
        {
            switch (handle.Kind)
            {
                case HandleKind.TypeDefinition or HandleKind.TypeReference or HandleKind.TypeSpecification:
                    AddType(handle, into);
                    break;
                case HandleKind.FieldDefinition:
                    AddType(metadata.GetFieldDefinition((FieldDefinitionHandle)handle).GetDeclaringType(), into);
                    break;
                case HandleKind.MethodDefinition:
                    AddType(metadata.GetMethodDefinition((MethodDefinitionHandle)handle).GetDeclaringType(), into);
                    break;
                case HandleKind.MemberReference:
                    var member = metadata.GetMemberReference((MemberReferenceHandle)handle);
                    // The parent is a method, and not a type, where a method with variable
                    // arguments is called. Otherwise it may be a constructed type, so a call on a
                    // List<Foo> adds both the list and Foo.
                    if (member.Parent.Kind is HandleKind.MethodDefinition)
                        AddToken(member.Parent, into);
                    else
                        AddType(member.Parent, into);
                    break;
                // A call to a generic method names the method and its type arguments apart, so
                // both are followed: Make<Foo>() adds the type that declares Make, and Foo.
                case HandleKind.MethodSpecification:
                    var instantiation = metadata.GetMethodSpecification((MethodSpecificationHandle)handle);
                    AddToken(instantiation.Method, into);
                    foreach (var argument in instantiation.DecodeSignature(this, null))
                        into.UnionWith(argument);
                    break;
                // The signature of a call through a function pointer, which has no declaring type
                // to name.
                case HandleKind.StandaloneSignature:
                    AddSignature(
                        metadata.GetStandaloneSignature((StandaloneSignatureHandle)handle).DecodeMethodSignature(
                            this, null),
                        into);
                    break;
            }
        }

        private void AddSignature(MethodSignature<ImmutableArray<string>> signature, HashSet<string> into)
        {
            into.UnionWith(signature.ReturnType);
            foreach (var parameter in signature.ParameterTypes)
                into.UnionWith(parameter);
        }

        /// <summary>
        /// The constructor's token gives the attribute's own type, and the decoded blob gives what
        /// was passed to it.
        /// </summary>
        private void AddAttributes(CustomAttributeHandleCollection attributes, HashSet<string> into)
        {
            foreach (var handle in attributes)
            {
                var attribute = metadata.GetCustomAttribute(handle);
                AddToken(attribute.Constructor, into);

                // A type, or an enumeration's member where the argument is an object, is written into the blob by name.
                var value = attribute.DecodeValue(arguments ??= new(metadata, assembly));
                foreach (var argument in value.FixedArguments)
                    AddArgument(argument, into);
                // A property or field set by name is handled as a constructor's argument is; the
                // name it is set by is dropped.
                foreach (var argument in value.NamedArguments)
                    AddArgument(new(argument.Type, argument.Value), into);
            }
        }

        /// <summary>
        /// The declared type is added whatever the value, which is how an enumeration is found: its
        /// value is only a number and matches no case below. A null matches none either.
        /// </summary>
        private void AddArgument(CustomAttributeTypedArgument<string> argument, HashSet<string> into)
        {
            into.UnionWith(AttributeArguments.TopLevel(argument.Type));
            switch (argument.Value)
            {
                // The value of a Type argument is also a string, so this case must stand before
                // the next one, or the type's name would be filed as a text.
                case string name when argument.Type == typeof(Type).FullName:
                    into.UnionWith(AttributeArguments.TopLevel(name));
                    break;
                case string text:
                    stringsInto.Add(text);
                    break;
                // An array's elements are arguments with types of their own, so a params array of
                // types or enumerations is followed one by one.
                case ImmutableArray<CustomAttributeTypedArgument<string>> elements:
                    foreach (var element in elements)
                        AddArgument(element, into);
                    break;
            }
        }

        /// <summary>
        /// Uses of a type parameter add no name where they stand, so the types that constrain it
        /// are taken here, from its declaration.
        /// </summary>
        private void AddGenericParameters(GenericParameterHandleCollection parameters, HashSet<string> into)
        {
            foreach (var handle in parameters)
            {
                foreach (var constraint in metadata.GetGenericParameter(handle).GetConstraints())
                    AddType(metadata.GetGenericParameterConstraint(constraint).Type, into);
            }
        }

        /// <summary>
        /// Accepts a nil handle, so that callers need not check for a missing base or catch type.
        /// </summary>
        private void AddType(EntityHandle handle, HashSet<string> into)
        {
            if (!handle.IsNil)
                into.UnionWith(TypeOf(handle));
        }

        /// <summary>
        /// A specification is a type built from others, such as a List&lt;Foo&gt;, and may give
        /// several names. A handle of another kind, such as a member's parent that is a module,
        /// gives none.
        /// </summary>
        private ImmutableArray<string> TypeOf(EntityHandle handle) => handle.Kind switch
        {
            HandleKind.TypeDefinition => [NameOf((TypeDefinitionHandle)handle)],
            HandleKind.TypeReference => [NameOf((TypeReferenceHandle)handle)],
            HandleKind.TypeSpecification =>
                metadata.GetTypeSpecification((TypeSpecificationHandle)handle).DecodeSignature(this, null),
            _ => [],
        };

        /// <summary>
        /// Climbs to the outermost type, since only that one has a namespace in its row. A generic
        /// type keeps its arity mark, as in List`1, which agrees with reflection's FullName for a
        /// top-level type.
        /// </summary>
        private string NameOf(TypeDefinitionHandle handle)
        {
            var type = metadata.GetTypeDefinition(handle);
            var outer = type.GetDeclaringType();
            return outer.IsNil ? FullName(type.Namespace, type.Name) : NameOf(outer);
        }

        /// <summary>
        /// A nested type's reference has its outer type's reference as scope. Any other scope, such
        /// as an assembly, means that the type is top-level.
        /// </summary>
        private string NameOf(TypeReferenceHandle handle)
        {
            var type = metadata.GetTypeReference(handle);
            return type.ResolutionScope.Kind == HandleKind.TypeReference
                ? NameOf((TypeReferenceHandle)type.ResolutionScope)
                : FullName(type.Namespace, type.Name);
        }

        private string FullName(StringHandle space, StringHandle name) =>
            space.IsNil ? metadata.GetString(name) : $"{metadata.GetString(space)}.{metadata.GetString(name)}";

        public ImmutableArray<string> GetArrayType(ImmutableArray<string> elementType, ArrayShape shape) =>
            elementType;

        public ImmutableArray<string> GetByReferenceType(ImmutableArray<string> elementType) => elementType;

        /// <summary>
        /// A function pointer has no name of its own, so only its return and parameter types count.
        /// </summary>
        public ImmutableArray<string> GetFunctionPointerType(MethodSignature<ImmutableArray<string>> signature) =>
            [.. signature.ReturnType, .. signature.ParameterTypes.SelectMany(parameter => parameter)];

        /// <summary>
        /// The type arguments arrive already flattened, so nested generics such as
        /// List&lt;List&lt;Foo&gt;&gt; need no recursion here.
        /// </summary>
        public ImmutableArray<string> GetGenericInstantiation(
            ImmutableArray<string> genericType, ImmutableArray<ImmutableArray<string>> typeArguments) =>
            [.. genericType, .. typeArguments.SelectMany(argument => argument)];

        /// <summary>
        /// A parameter stands for no definite type. What it is constrained to is added by
        /// AddGenericParameters.
        /// </summary>
        public ImmutableArray<string> GetGenericMethodParameter(object? genericContext, int index) => [];

        public ImmutableArray<string> GetGenericTypeParameter(object? genericContext, int index) => [];

        /// <summary>
        /// Keeps the type and drops the modifier, which is a marker type such as the one that
        /// volatile puts on a field.
        /// </summary>
        public ImmutableArray<string> GetModifiedType(
            ImmutableArray<string> modifier, ImmutableArray<string> unmodifiedType, bool isRequired) => unmodifiedType;

        public ImmutableArray<string> GetPinnedType(ImmutableArray<string> elementType) => elementType;

        public ImmutableArray<string> GetPointerType(ImmutableArray<string> elementType) => elementType;

        /// <summary>
        /// Covers string and object as well as the numbers, so these never appear among the names
        /// when a signature mentions them.
        /// </summary>
        public ImmutableArray<string> GetPrimitiveType(PrimitiveTypeCode typeCode) => [];

        public ImmutableArray<string> GetSZArrayType(ImmutableArray<string> elementType) => elementType;

        public ImmutableArray<string> GetTypeFromDefinition(
            MetadataReader reader, TypeDefinitionHandle handle, byte rawTypeKind) => [NameOf(handle)];

        public ImmutableArray<string> GetTypeFromReference(
            MetadataReader reader, TypeReferenceHandle handle, byte rawTypeKind) => [NameOf(handle)];

        public ImmutableArray<string> GetTypeFromSpecification(
            MetadataReader reader, object? genericContext, TypeSpecificationHandle handle, byte rawTypeKind) =>
            TypeOf(handle);
    }

    /// <summary>
    /// Reads the types in attributes' arguments by the names that reflection knows them by, so that an enumeration
    /// among them, nested ones too, can be looked up for the size of its values.
    /// </summary>
    private sealed class AttributeArguments(MetadataReader metadata, Assembly assembly)
        : ICustomAttributeTypeProvider<string>
    {
        /// <summary>The top-level types that a type's name names, with those of its type arguments.</summary>
        public static IEnumerable<string> TopLevel(string name) =>
            TypeName.TryParse(name, out var type) ? NamesIn(type) : [];

        /// <summary>
        /// Gives a bare name such as Int32, with no namespace. NamesIn relies on the missing dot to
        /// leave it out.
        /// </summary>
        public string GetPrimitiveType(PrimitiveTypeCode typeCode) => typeCode.ToString();

        /// <summary>
        /// AddArgument and IsSystemType compare against this same name, so the three must agree.
        /// </summary>
        public string GetSystemType() => typeof(Type).FullName!;

        /// <summary>
        /// The brackets are in the form that TypeName parses, so NamesIn can take them off again to
        /// reach the element.
        /// </summary>
        public string GetSZArrayType(string elementType) => $"{elementType}[]";

        /// <summary>
        /// Unlike the reader's NameOf, this keeps the whole nested path, as in Space.Outer+Inner,
        /// because GetUnderlyingEnumType has to find that very type. TopLevel cuts it back to
        /// Space.Outer when the name is recorded.
        /// </summary>
        public string GetTypeFromDefinition(MetadataReader reader, TypeDefinitionHandle handle, byte rawTypeKind)
        {
            var type = metadata.GetTypeDefinition(handle);
            var outer = type.GetDeclaringType();
            return outer.IsNil
                ? Join(type.Namespace, type.Name, '.')
                : $"{GetTypeFromDefinition(reader, outer, rawTypeKind)}+{metadata.GetString(type.Name)}";
        }

        /// <summary>
        /// Builds the same form of name for a type of another assembly, climbing by the resolution
        /// scope.
        /// </summary>
        public string GetTypeFromReference(MetadataReader reader, TypeReferenceHandle handle, byte rawTypeKind)
        {
            var type = metadata.GetTypeReference(handle);
            return type.ResolutionScope.Kind == HandleKind.TypeReference
                ? $"{GetTypeFromReference(reader, (TypeReferenceHandle)type.ResolutionScope, rawTypeKind)}+"
                    + metadata.GetString(type.Name)
                : Join(type.Namespace, type.Name, '.');
        }

        /// <summary>
        /// A name in the blob may carry its assembly after a comma. That part is dropped, since
        /// GetUnderlyingEnumType searches the assemblies itself and appends their names. A name
        /// that can't be parsed is passed on as it is.
        /// </summary>
        public string GetTypeFromSerializedName(string name) =>
            TypeName.TryParse(name, out var type) ? type.FullName : name;

        public bool IsSystemType(string type) => type == typeof(Type).FullName;

        /// <summary>
        /// The blob holds an enumeration's bare value without its size, so the decoder must be told
        /// the width to find where the next argument starts.
        /// </summary>
        public PrimitiveTypeCode GetUnderlyingEnumType(string type)
        {
            // The assembly's own types are tried first, then its references in turn, stopping at
            // the first enumeration found. It throws when there is none, since a guessed width
            // could misread the rest of the blob.
            var enumeration = assembly.GetReferencedAssemblies()
                .Select(reference => Type.GetType($"{type}, {reference.FullName}", throwOnError: false))
                .Prepend(assembly.GetType(type)).FirstOrDefault(found => found is { IsEnum: true })
                ?? throw new InvalidOperationException($"No enumeration {type} is loaded.");
            return Type.GetTypeCode(enumeration.GetEnumUnderlyingType()) switch
            {
                TypeCode.Byte => PrimitiveTypeCode.Byte,
                TypeCode.SByte => PrimitiveTypeCode.SByte,
                TypeCode.Int16 => PrimitiveTypeCode.Int16,
                TypeCode.UInt16 => PrimitiveTypeCode.UInt16,
                TypeCode.UInt32 => PrimitiveTypeCode.UInt32,
                TypeCode.Int64 => PrimitiveTypeCode.Int64,
                TypeCode.UInt64 => PrimitiveTypeCode.UInt64,
                _ => PrimitiveTypeCode.Int32,
            };
        }

        /// <summary>
        /// Reduces a parsed name to top-level names by taking off one layer at a time: the element
        /// of an array, pointer or reference, then the definition and arguments of a generic type.
        /// An array of List&lt;Space.Outer+Inner&gt; so ends as List`1 with its namespace, and
        /// Space.Outer.
        /// </summary>
        private static IEnumerable<string> NamesIn(TypeName type)
        {
            if (type.IsArray || type.IsPointer || type.IsByRef)
                return NamesIn(type.GetElementType());
            if (type.IsConstructedGenericType)
            {
                return NamesIn(type.GetGenericTypeDefinition())
                    .Concat(type.GetGenericArguments().SelectMany(argument => NamesIn(argument)));
            }
            while (type.IsNested)
                type = type.DeclaringType;
            // A name without a dot is a primitive's from GetPrimitiveType, or a type outside any
            // namespace, and is left out.
            return type.FullName.Contains('.') ? [type.FullName] : [];
        }

        /// <summary>
        /// Without the check, a type in no namespace would get a name that begins with the
        /// separator.
        /// </summary>
        private string Join(StringHandle space, StringHandle name, char separator) =>
            space.IsNil ? metadata.GetString(name) : $"{metadata.GetString(space)}{separator}{metadata.GetString(name)}";
    }

    /// <summary>Steps over one instruction of a method body.</summary>
    private static class Instruction
    {
        /// <summary>
        /// The first byte of instructions whose code takes two bytes.
        /// </summary>
        private const byte TwoByte = 0xFE;

        /// <summary>The prefix that skips checks, which has no name of its own in the library.</summary>
        private const ILOpCode NoCheck = (ILOpCode)0xFE19;

        /// <summary>Reads one instruction, and answers the metadata token it names, a string's among them, if any.</summary>
        public static int? Read(ref BlobReader il)
        {
            // The reader is passed by reference, so each read moves the caller's position. The
            // cases below are grouped by the size of the operand that follows the code.
            var code = il.ReadByte();
            if (code == TwoByte)
                return ReadTwoByte(ref il, il.ReadByte());
            switch ((ILOpCode)code)
            {
                // The short forms, with one byte for an index, a small number or a near jump.
                case ILOpCode.Ldarg_s or ILOpCode.Ldarga_s or ILOpCode.Starg_s or ILOpCode.Ldloc_s
                    or ILOpCode.Ldloca_s or ILOpCode.Stloc_s or ILOpCode.Ldc_i4_s:
                case >= ILOpCode.Br_s and <= ILOpCode.Blt_un_s:
                case ILOpCode.Leave_s:
                    il.Offset += 1;
                    return null;
                // Four bytes that are a number or a jump's distance. They must not be returned, or
                // they would be taken for a token.
                case ILOpCode.Ldc_i4 or ILOpCode.Ldc_r4:
                case >= ILOpCode.Br and <= ILOpCode.Blt_un:
                case ILOpCode.Leave:
                    il.Offset += 4;
                    return null;
                case ILOpCode.Ldc_i8 or ILOpCode.Ldc_r8:
                    il.Offset += 8;
                    return null;
                // The only operand of varying length: a count, then four bytes for each target.
                // With 3 targets the instruction takes 1 + 4 + 12 = 17 bytes.
                case ILOpCode.Switch:
                    // The count is read before the offset is: added in one statement, it would be counted twice.
                    var targets = il.ReadInt32();
                    il.Offset += 4 * targets;
                    return null;
                // The operand is a four-byte token, which ReadInt32 both returns and steps over.
                case ILOpCode.Jmp or ILOpCode.Call or ILOpCode.Calli or ILOpCode.Callvirt or ILOpCode.Cpobj
                    or ILOpCode.Ldobj or ILOpCode.Newobj or ILOpCode.Castclass or ILOpCode.Isinst or ILOpCode.Unbox
                    or ILOpCode.Ldfld or ILOpCode.Ldflda or ILOpCode.Stfld or ILOpCode.Ldsfld or ILOpCode.Ldsflda
                    or ILOpCode.Stsfld or ILOpCode.Stobj or ILOpCode.Box or ILOpCode.Newarr or ILOpCode.Ldelema
                    or ILOpCode.Ldelem or ILOpCode.Stelem or ILOpCode.Unbox_any or ILOpCode.Refanyval
                    or ILOpCode.Mkrefany or ILOpCode.Ldtoken or ILOpCode.Ldstr:
                    return il.ReadInt32();
                // The remaining codes, such as add and ret, have no operand, so the position is
                // already right.
                default:
                    return null;
            }
        }

        private static int? ReadTwoByte(ref BlobReader il, byte code)
        {
            // Puts the two bytes together as the library numbers them: 0xFE and 0x06 make 0xFE06,
            // which is Ldftn.
            switch ((ILOpCode)(TwoByte << 8 | code))
            {
                case ILOpCode.Ldftn or ILOpCode.Ldvirtftn or ILOpCode.Initobj or ILOpCode.Constrained
                    or ILOpCode.Sizeof:
                    return il.ReadInt32();
                // The long forms hold a two-byte index, where the short forms above hold one byte.
                case ILOpCode.Ldarg or ILOpCode.Ldarga or ILOpCode.Starg or ILOpCode.Ldloc or ILOpCode.Ldloca
                    or ILOpCode.Stloc:
                    il.Offset += 2;
                    return null;
                // Both prefixes carry one byte of their own before the instruction they apply to,
                // which is read on the next call.
                case ILOpCode.Unaligned or NoCheck:
                    il.Offset += 1;
                    return null;
                // Comparisons such as ceq, and prefixes such as volatile, have nothing after their
                // two bytes.
                default:
                    return null;
            }
        }
    }
}
