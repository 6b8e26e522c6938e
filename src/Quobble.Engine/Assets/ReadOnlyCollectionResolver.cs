/*
 * Swaps the two read-only interfaces for List and Dictionary, which YamlDotNet can create and
 * fill.
 */
using YamlDotNet.Core.Events;
using YamlDotNet.Serialization;

namespace Quobble.Engine.Assets;

/// <summary>Lets a table declare its lists and dictionaries read-only.</summary>
internal sealed class ReadOnlyCollectionResolver : INodeTypeResolver
{
    public bool Resolve(NodeEvent? nodeEvent, ref Type currentType)
    {
        var declared = currentType.IsGenericType ? currentType.GetGenericTypeDefinition() : null;
        var concrete =
            declared == typeof(IReadOnlyList<>) ? typeof(List<>)
            : declared == typeof(IReadOnlyDictionary<,>) ? typeof(Dictionary<,>)
            : null;
        // The type arguments carry over, so IReadOnlyList<int> becomes List<int>. Other types stay
        // as they are, and false leaves them to the other resolvers.
        currentType = concrete?.MakeGenericType(currentType.GetGenericArguments()) ?? currentType;
        return concrete is not null;
    }
}
