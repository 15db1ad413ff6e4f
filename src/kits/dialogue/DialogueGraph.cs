/*
 * Indexes dialogue nodes by id and checks them during construction, so a finished graph has unique
 * ids, no exit to a missing node and no endless run of actions. The order of the checks matters:
 * the search for circles looks ids up untested, relying on the exit check before it.
 */
namespace Lumo.Kits.Dialogue;

/// <summary>A whole conversation, which starts at its first node. Any number of characters can share one.</summary>
public sealed class DialogueGraph
{
    readonly Dictionary<int, DialogueNode> nodes = [];

    /// <exception cref="DialogueException">The nodes don't hang together.</exception>
    public DialogueGraph(string file, IReadOnlyList<DialogueNode> all)
    {
        File = file;
        Start = all.Count > 0 ? all[0].Id : throw new DialogueException(file, null, "it has no nodes");
        // The search also fills the index, as TryAdd returns false at the first repeated id.
        if (all.FirstOrDefault(node => !nodes.TryAdd(node.Id, node)) is { } twin)
        {
            throw new DialogueException(file, twin.Id, "another node has the same id");
        }

        foreach (var node in all)
        {
            // A null exit ends the conversation, so it is passed over.
            if (node.Exits.FirstOrDefault(exit => exit is { } id && !nodes.ContainsKey(id)) is { } missing)
            {
                throw new DialogueException(file, node.Id, $"it leads to the missing node {missing}");
            }
        }

        if (all.FirstOrDefault(ActsForEver) is { } endless)
        {
            throw new DialogueException(file, endless.Id, "its actions go round in a circle");
        }
    }

    public string File { get; }

    public int Start { get; }

    public IReadOnlyCollection<DialogueNode> Nodes => nodes.Values;

    public DialogueNode this[int id] => nodes.GetValueOrDefault(id) ?? throw new DialogueException(File, id, "it is missing");

    /// <summary>
    /// Follows the links for as many steps as there are nodes. Among 3 nodes, a chain of actions
    /// that ends does so by the third step; one that goes on must have come back to a node. A
    /// circle through speech is allowed.
    /// </summary>
    bool ActsForEver(DialogueNode node)
    {
        for (var steps = 0; steps < nodes.Count; steps++)
        {
            if (node is not ActionNode { Next: { } next })
            {
                return false;
            }

            node = nodes[next];
        }

        return true;
    }
}
