/*
 * Gives BaseSerializer entries of three parts, the last being the full name of the value's type,
 * so that a value is read back as the type it had.
 */
using Microsoft.Extensions.Logging;

namespace Quobble.Game.Persistence.Legacy;

/// <summary><c>key:value:type;key:value:type</c></summary>
public sealed class GenericSerializer(ILogger log) : BaseSerializer(log)
{
    protected override char KeyValueSeparator => ';';

    protected override string[] GetSerializableParameters(KeyValuePair<string, object> entry) =>
        [
            EscapeNonSeparators(entry.Key),
            EscapeNonSeparators(SaveTable.TextOf(entry.Value)),
            entry.Value.GetType().FullName!,
        ];

    /// <summary>
    /// Null, for any other number of parts or a value that GetTypeValue cannot give, makes
    /// Deserialize log the entry and skip it.
    /// </summary>
    protected override KeyValuePair<string, object>? GetEntryForParameters(IReadOnlyList<string> parameters) =>
        parameters is [var key, var text, var typeName]
        && SaveLine.GetTypeValue(typeName, DeEscapeNonSeparators(text), Log) is { } value
            ? new(DeEscapeNonSeparators(key), value)
            : null;
}
