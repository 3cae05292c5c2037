using Rangefall.Foundation;

namespace Rangefall.Game.Flow;

/// <summary>Holds timed buffs, one of each key. They come and go only when it is ticked.</summary>
public sealed class BuffHelper
{
    private readonly OrderedDictionary<object, BuffItem> _buffList = [];
    private readonly Queue<BuffItem> _addList = [];
    private readonly Queue<BuffItem> _removeList = [];

    /// <summary>Runs when the last buff has left.</summary>
    public Action? NoBuffAction { get; set; }

    /// <summary>A buff whose key is already held only renews the held one.</summary>
    public void AddBuff(BuffItem buff)
    {
        buff.OnRemoveCallback += _removeList.Enqueue;
        _addList.Enqueue(buff);
    }

    public void RemoveBuff(object type) => _buffList.GetOrDefault(type)?.OnRemove();

    /// <summary>Ends every buff, and drops those that have not begun.</summary>
    public void Reset()
    {
        _addList.Clear();
        for (var i = 0; i < _buffList.Count; i++)
        {
            _buffList.GetAt(i).Value.OnRemove();
        }
    }

    /// <summary>Ends every buff without waiting for a tick, for an owner that is about to stop ticking.</summary>
    public void ResetNow()
    {
        Reset();
        _removeList.Clear();
        _buffList.Clear();
        NoBuffAction?.Invoke();
    }

    public void UpdateBuffList(float dt)
    {
        while (_addList.TryDequeue(out var buff))
        {
            Take(buff);
        }

        for (var i = 0; i < _buffList.Count; i++)
        {
            _buffList.GetAt(i).Value.UpdateBuff(dt);
        }

        if (_removeList.Count > 0)
        {
            DropEnded();
        }
    }

    private void Take(BuffItem buff)
    {
        if (_buffList.TryAdd(buff.Type, buff))
        {
            buff.OnAdd();
            Logger.LogFormat($"buff add{buff.Type}");
        }
        else
        {
            _buffList[buff.Type].Reset(buff);
            Logger.LogFormat($"buff update{buff.Type}");
        }
    }

    private void DropEnded()
    {
        while (_removeList.TryDequeue(out var buff))
        {
            _buffList.Remove(buff.Type);
            Logger.LogFormat($"buff remove{buff.Type}");
        }

        Logger.LogFormat($"buff list size {_buffList.Count}");
        if (_buffList.Count == 0)
        {
            NoBuffAction?.Invoke();
        }
    }
}
