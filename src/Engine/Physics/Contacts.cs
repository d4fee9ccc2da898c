/*
 * Compares the colliders in play once per physics step and reports only the changes against the
 * contacts already known. A sweep collects the touching pairs and those that are new, then the
 * known pairs that no longer hold are taken out. Exits are told before enters, and both sides of a
 * pair hear of each. The known contacts live in a set for lookup and in a list for order, and the
 * two must change together.
 */
namespace Morvi.Engine;

/// <summary>Finds out which colliders touch, and tells their nodes when that begins and ends.</summary>
internal sealed class Contacts
{
    private readonly List<Candidate> _candidates = [];
    private readonly HashSet<Pair> _touching = [];
    private readonly List<Pair> _ended = [];
    private readonly List<Pair> _begun = [];
    private readonly HashSet<Pair> _known = [];

    /// <summary>The known contacts again, in a fixed order, so that a game replays exactly.</summary>
    private readonly List<Pair> _knownInOrder = [];

    public void Update(List<Collider> colliders)
    {
        // Both searches read the interruption flags, so they must run before the loop below clears
        // them.
        FindTouching(colliders);
        FindEnded();
        foreach (var collider in colliders)
        {
            // Cleared before any handler runs, so an interruption that a handler causes is still
            // seen by the enters below and by the next step.
            collider.IsInterrupted = false;
        }

        foreach (var (a, b) in _ended)
        {
            Tell(a, b, isEnter: false);
            Tell(b, a, isEnter: false);
        }

        foreach (var pair in _begun)
        {
            // What an earlier contact switched off meets nothing more. The contact at hand is told to both sides.
            if (!pair.IsInterrupted && pair.A.IsInPlay && pair.B.IsInPlay && _known.Add(pair))
            {
                _knownInOrder.Add(pair);
                Tell(pair.A, pair.B, isEnter: true);
                Tell(pair.B, pair.A, isEnter: true);
            }
        }
    }

    private static void Tell(Collider collider, Collider other, bool isEnter)
    {
        // Looked up before the first handler runs, since a handler may move or remove nodes. A
        // body on the collider's own node is not told twice.
        var bodyNode = collider.Body?.Node;
        Tell(collider.Node, other, isEnter);
        if (bodyNode != null && bodyNode != collider.Node)
        {
            Tell(bodyNode, other, isEnter);
        }
    }

    private static void Tell(Node node, Collider other, bool isEnter)
    {
        // Counts by index and reads the count each time, because a handler may add or remove
        // components, which would break a foreach.
        for (var i = 0; i < node.Components.Count; i++)
        {
            var component = node.Components[i];
            if (isEnter && component.Enabled)
            {
                Guard.Run((component, other), static it => it.component.RunTriggerEnter(it.other), component);
            }
            else if (!isEnter && component.IsLive)
            {
                Guard.Run((component, other), static it => it.component.RunTriggerExit(it.other), component);
            }
        }
    }

    /// <summary>Sweeps from left to right, so that each collider is only compared with those beside it.</summary>
    private void FindTouching(List<Collider> colliders)
    {
        _candidates.Clear();
        _touching.Clear();
        _begun.Clear();
        foreach (var collider in colliders)
        {
            if (collider.IsInPlay)
            {
                // Reading the bounds also places the shape, which the exact test in Compare then
                // uses as it stands. The count serves as age, since the colliders come in oldest
                // first.
                _candidates.Add(new Candidate(collider, collider.Body, collider.Bounds, _candidates.Count));
            }
        }

        _candidates.Sort();
        for (var i = 0; i < _candidates.Count; i++)
        {
            var left = _candidates[i];
            // Candidates are sorted by left edge, so the first one that starts beyond this one's
            // right edge ends the search: if this one ends at 3 and the next starts at 3.5, all
            // later ones miss it too.
            for (var j = i + 1; j < _candidates.Count && _candidates[j].Bounds.Min.X <= left.Bounds.Max.X; j++)
            {
                Compare(left, _candidates[j]);
            }
        }
    }

    private void Compare(in Candidate a, in Candidate b)
    {
        // Colliders under the same body do not touch each other. Two without a body are still
        // compared.
        var isOneThing = a.Body != null && a.Body == b.Body;
        if (isOneThing || !a.Bounds.Overlaps(b.Bounds) || !(a.Collider.IsTrigger || b.Collider.IsTrigger)
            || !a.Collider.Shape.Overlaps(b.Collider.Shape))
        {
            return;
        }

        // Pairs are equal only with both sides in the same order, so age decides it and not which
        // one happens to lie further left.
        var pair = a.Age < b.Age ? new Pair(a.Collider, b.Collider) : new Pair(b.Collider, a.Collider);
        _touching.Add(pair);
        // An interrupted pair that still touches counts as begun even if known, so it gets an exit
        // and then an enter in the same step.
        if (pair.IsInterrupted || !_known.Contains(pair))
        {
            _begun.Add(pair);
        }
    }

    private void FindEnded()
    {
        _ended.Clear();
        // Closes the gaps in place and keeps the order: if the second of three pairs ends, the
        // third moves to index 1 and one entry is cut from the tail.
        var kept = 0;
        for (var i = 0; i < _knownInOrder.Count; i++)
        {
            var pair = _knownInOrder[i];
            if (pair.IsInterrupted || !_touching.Contains(pair))
            {
                _ended.Add(pair);
                _known.Remove(pair);
            }
            else
            {
                _knownInOrder[kept++] = pair;
            }
        }

        _knownInOrder.RemoveRange(kept, _knownInOrder.Count - kept);
    }

    /// <summary>Two colliders, the one that came into the game earlier first.</summary>
    private readonly record struct Pair(Collider A, Collider B)
    {
        public bool IsInterrupted => A.IsInterrupted || B.IsInterrupted;
    }

    private readonly record struct Candidate(Collider Collider, Body? Body, Rect Bounds, int Age)
        : IComparable<Candidate>
    {
        /// <summary>
        /// List.Sort is not stable, so equal left edges are settled by age to give the same order
        /// on each run.
        /// </summary>
        public int CompareTo(Candidate other) =>
            Bounds.Min.X == other.Bounds.Min.X ? Age - other.Age : Bounds.Min.X.CompareTo(other.Bounds.Min.X);
    }
}
