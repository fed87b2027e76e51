using System.Collections;

namespace Engine;

/// <summary>
/// A running sequence (coroutine) owned by a component. Yield null for the next frame, a wait object,
/// a nested IEnumerator (runs it and waits for it) or another Sequence (waits for it to end).
/// </summary>
public sealed class Sequence
{
    internal Sequence(Component owner, IEnumerator routine, string? name)
    {
        Owner = owner;
        Name = name;
        _stack.Push(routine);
    }

    private readonly Stack<IEnumerator> _stack = new();
    internal double ResumeAtScaled = double.NegativeInfinity;
    internal double ResumeAtUnscaled = double.NegativeInfinity;
    internal bool AtEndOfFrame;
    internal Func<bool>? Until;
    internal Sequence? WaitingFor;
    /// <summary>The first frame it may resume on: a wait always lasts into a later frame.</summary>
    internal int ResumeFrame;

    public Component Owner { get; }
    public string? Name { get; }
    public bool IsRunning { get; private set; } = true;

    public void Stop() => IsRunning = false;

    internal bool Ready(bool endOfFrame)
    {
        if (!IsRunning) return false;
        if (Owner.IsDestroyed || Owner.gameObjectOrNull is not { activeInHierarchy: true })
        {
            // Started from OnDisable or OnDestroy: it must not outlive its owner.
            IsRunning = false;
            return false;
        }
        if (AtEndOfFrame != endOfFrame || Time.frameCount < ResumeFrame) return false;
        if (WaitingFor is { IsRunning: true }) return false;
        if (Until is not null)
        {
            bool met;
            try { met = Until(); }
            catch (Exception ex)
            {
                Log.Exception(ex, $"wait condition of sequence {Name ?? "(unnamed)"} of {Owner}");
                IsRunning = false;
                return false;
            }
            if (!met) return false;
        }
        return Time.TimePrecise >= ResumeAtScaled && Time.UnscaledTimePrecise >= ResumeAtUnscaled;
    }

    /// <summary>Runs until the next wait; returns false once the sequence has ended.</summary>
    internal bool Step(SequenceRunner runner)
    {
        ResumeAtScaled = ResumeAtUnscaled = double.NegativeInfinity;
        AtEndOfFrame = false;
        Until = null;
        WaitingFor = null;
        ResumeFrame = Time.frameCount + 1;
        while (_stack.Count > 0 && IsRunning)
        {
            var top = _stack.Peek();
            bool moved;
            try { moved = top.MoveNext(); }
            catch (Exception ex)
            {
                Log.Exception(ex, $"sequence {Name ?? top.GetType().Name} of {Owner}");
                IsRunning = false;
                return false;
            }
            if (!moved) { _stack.Pop(); continue; }
            switch (top.Current)
            {
                case null: return true;
                case WaitForSeconds w: ResumeAtScaled = Time.TimePrecise + w.Seconds; return true;
                case WaitForSecondsRealtime w: ResumeAtUnscaled = Time.UnscaledTimePrecise + w.Seconds; return true;
                case WaitForEndOfFrame:
                    AtEndOfFrame = true;
                    if (!runner.InEndOfFramePass) ResumeFrame = Time.frameCount;
                    return true;
                case WaitUntil u:
                    bool met;
                    try { met = u.Condition(); }
                    catch (Exception ex)
                    {
                        Log.Exception(ex, $"wait condition of sequence {Name ?? "(unnamed)"} of {Owner}");
                        IsRunning = false;
                        return false;
                    }
                    if (met) continue;
                    Until = u.Condition;
                    return true;
                case Sequence s: if (!s.IsRunning) continue; WaitingFor = s; return true;
                case IEnumerator nested: _stack.Push(nested); continue;
                default: return true;
            }
        }
        IsRunning = false;
        return false;
    }
}

/// <summary>Keeps the sequences of one world and resumes them once per frame.</summary>
internal sealed class SequenceRunner
{
    private readonly List<Sequence> _running = new();

    public int Count => _running.Count;

    public Sequence Start(Component owner, IEnumerator routine, string? name)
    {
        var s = new Sequence(owner, routine, name);
        if (!owner.gameObject.activeInHierarchy || owner.IsDestroyed)
        {
            Log.Warn($"sequence {name ?? routine.GetType().Name} not started: {owner} is inactive");
            s.Stop();
            return s;
        }
        _running.Add(s);
        s.Step(this);
        return s;
    }

    /// <summary>True while the end-of-frame pass runs (a wait for the end of frame then means the next one).</summary>
    public bool InEndOfFramePass { get; private set; }

    public void Resume(bool endOfFrame)
    {
        InEndOfFramePass = endOfFrame;
        try
        {
            // Sequences started during this pass run their first step inside Start, so take a snapshot.
            var count = _running.Count;
            for (var i = 0; i < count && i < _running.Count; i++)
            {
                var s = _running[i];
                if (s.Ready(endOfFrame) && !s.Step(this)) ResumeWaitersOf(s);
            }
        }
        finally { InEndOfFramePass = false; }
        _running.RemoveAll(static s => !s.IsRunning);
    }

    /// <summary>A sequence that waited for one that just ended goes on in the same frame.</summary>
    private void ResumeWaitersOf(Sequence ended)
    {
        for (var i = 0; i < _running.Count; i++)
        {
            var w = _running[i];
            if (w.IsRunning && ReferenceEquals(w.WaitingFor, ended) && w.Ready(w.AtEndOfFrame) && !w.Step(this))
                ResumeWaitersOf(w);
        }
    }

    public void StopByName(Component owner, string name)
    {
        foreach (var s in _running)
            if (ReferenceEquals(s.Owner, owner) && s.Name == name) s.Stop();
    }

    public void StopAll(Component owner)
    {
        foreach (var s in _running)
            if (ReferenceEquals(s.Owner, owner)) s.Stop();
    }

    public void StopAllOn(GameObject go)
    {
        foreach (var s in _running)
            if (s.Owner.gameObjectOrNull is { } o && ReferenceEquals(o, go)) s.Stop();
    }

    public void Clear() => _running.Clear();
}
