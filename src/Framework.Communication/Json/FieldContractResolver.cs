using System.Reflection;
using Newtonsoft.Json.Serialization;

namespace Framework.Communication.V1.Impl;

/// <summary>
/// Maps a record's public instance fields and nothing else, base-class fields first and each class's in declaration
/// order, so that properties computed from the fields never reach or come from the wire.
/// </summary>
public class FieldContractResolver : DefaultContractResolver
{
    protected override List<MemberInfo> GetSerializableMembers(Type objectType) =>
        objectType.GetFields(BindingFlags.Public | BindingFlags.Instance)
            .OrderBy(f => Depth(f.DeclaringType))
            .ThenBy(f => f.MetadataToken)
            .Cast<MemberInfo>()
            .ToList();

    protected override JsonProperty CreateProperty(MemberInfo member, Newtonsoft.Json.MemberSerialization memberSerialization)
    {
        var property = base.CreateProperty(member, memberSerialization);
        property.Readable = true;
        property.Writable = true;
        return property;
    }

    private static int Depth(Type? type)
    {
        var depth = 0;
        for (var t = type; t is not null; t = t.BaseType)
        {
            depth++;
        }

        return depth;
    }
}
