/*
 * Names the dialogue file in its message, and the node when one is known.
 */
namespace Lumo.Kits.Dialogue;

public sealed class DialogueException(string file, int? node, string reason)
    : Exception(node is null ? $"Dialogue {file}: {reason}." : $"Dialogue {file}, node {node}: {reason}.");
