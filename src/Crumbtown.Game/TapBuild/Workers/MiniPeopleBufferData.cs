namespace Crumbtown.Game.TapBuild.Workers;

/// <summary>The workers' buffer bonuses, and which buffers have already granted theirs.</summary>
public sealed class MiniPeopleBufferData
{
    public List<MiniPeopleBuffer> BufferDatas = [];
    public bool IsCollectBufferInit;
    public bool IsGasBufferInit;
    public bool IsSleepBufferInit;

    public bool GetBufferType(Enum_MiniBufferType kind) => kind switch
    {
        Enum_MiniBufferType.Collect => IsCollectBufferInit,
        Enum_MiniBufferType.Gas => IsGasBufferInit,
        Enum_MiniBufferType.Sleep => IsSleepBufferInit,
        _ => false,
    };

    public void SetBufferType(Enum_MiniBufferType kind, bool isInit)
    {
        if (kind == Enum_MiniBufferType.Collect)
            IsCollectBufferInit = isInit;
        else if (kind == Enum_MiniBufferType.Gas)
            IsGasBufferInit = isInit;
        else if (kind == Enum_MiniBufferType.Sleep)
            IsSleepBufferInit = isInit;
    }

    /// <summary>Whether the bonus must be worked out anew: always, unless the buffer is active and has granted it already.</summary>
    public bool IsCanInit(bool isUsing, Enum_MiniBufferType kind)
    {
        var isGranted = isUsing && GetBufferType(kind);
        SetBufferType(kind, isUsing);
        return !isGranted;
    }
}
