namespace KORVEN.VYK;

public sealed partial class GameItemSystem
{
    private void RunCompostBin(CompostBin bin)
    {
        if (bin.addItemRequest.Take())
            AddToCompost(bin, bin.addItemRequest);
        StartComposting(bin, Ticks.Now);
        while (NextDone(bin) is { } job)
        {
            bin.outputItem.amount++;
            bin.composingItems.Remove(job);
            Autosave();
            StartComposting(bin, job.finishTimeTick);
        }
        HoldDoneJobs(bin);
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

    // A job that starts in a place freed while nobody watched starts when that place was freed, so time away composts the whole queue.
    private void StartComposting(CompostBin bin, long startTick)
    {
        while (bin.autoCraft && bin.storedItemAmount >= bin.requireItemAmountPerComposing && bin.composingItems.Count < bin.maxComposingQueue)
        {
            bin.storedItemAmount -= bin.requireItemAmountPerComposing;
            bin.composingItems.Add(new() { finishTimeTick = Math.Min(startTick, Ticks.Now) + Ticks.Span(bin.composingTimeInSecond) });
            Autosave();
        }
    }

    // The earliest job that is due, while the output has room for it.
    private static CompostingItem? NextDone(CompostBin bin)
    {
        CompostingItem? first = null;
        foreach (var job in bin.composingItems)
        {
            job.timeRemain = Ticks.CountDown(ref job.finishTimeTick, bin.composingTimeInSecond);
            if (job.timeRemain <= 0 && (first is null || job.finishTimeTick < first.finishTimeTick))
                first = job;
        }
        return bin.IsOutputFull ? null : first;
    }

    // A due job waits for room in the output, so that no compost is lost; its place is freed only when room appears.
    private static void HoldDoneJobs(CompostBin bin)
    {
        foreach (var job in bin.composingItems)
        {
            if (job.timeRemain <= 0)
                job.finishTimeTick = Ticks.Now;
        }
    }
}
