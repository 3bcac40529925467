namespace KORVEN.VYK;

/// <summary>The place before a compost bin, where organic trash goes in and compost is taken out.</summary>
public sealed class TriggerEventCompostBin : TriggerEvent
{
    public const string CompostBinAction = "CompostBin", StoreItemCompostBinAction = "StoreItemCompostBin";

    public string compostBinId = "";
}
