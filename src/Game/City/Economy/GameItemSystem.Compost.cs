namespace KORVEN.VYK;

public sealed partial class GameItemSystem
{
    private void RunCompostBin(CompostBin bin)
    {
        if (bin.addItemRequest.Take())
            AddToCompost(bin, bin.addItemRequest);
        if (bin.autoCraft && bin.storedItemAmount >= bin.requireItemAmountPerComposing && bin.composingItems.Count < bin.maxComposingQueue)
            StartComposting(bin);
        FinishComposting(bin);
    }

    private void AddToCompost(CompostBin bin, AddItemRequest request)
    {
        if (!bin.HasRoomFor(request.itemId))
            return;
        if (request.itemId == bin.outputItem.itemId)
            bin.outputItem.amount++;
        else if (bin.Accepts(gameInventoryContext.GetItemById(request.itemId)))
            bin.storedItemAmount = Math.Min(bin.maxStoredItemAmount, bin.storedItemAmount + request.amount);
        else
            return;
        Autosave();
    }

    private void StartComposting(CompostBin bin)
    {
        bin.storedItemAmount -= bin.requireItemAmountPerComposing;
        bin.composingItems.Add(new() { finishTimeTick = Ticks.In(bin.composingTimeInSecond) });
        Autosave();
    }

    // A job that is due waits for room in the output, so that no compost is lost.
    private void FinishComposting(CompostBin bin)
    {
        for (int i = 0; i < bin.composingItems.Count; i++)
        {
            var job = bin.composingItems[i];
            job.timeRemain = Ticks.CountDown(ref job.finishTimeTick, bin.composingTimeInSecond);
            if (job.timeRemain > 0 || bin.IsOutputFull)
                continue;
            bin.outputItem.amount++;
            bin.composingItems.RemoveAt(i--);
            Autosave();
        }
    }
}
