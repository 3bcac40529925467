/*
 * Builds one dictionary from three operator files in the constructor, so a bad file throws there
 * and requests only look up. Tips and rewards are each serialized whole into one JSON string under
 * a fixed key, beside the plain settings.
 */
using System.Globalization;
using System.Text.Json;

namespace Nilowise.Server;

/// <summary>Texts by key that every player reads. The two that are lists have files of their own.</summary>
internal sealed class TitleData
{
    private const string TipsKey = "HealthTips";
    private const string RewardsKey = "DailyReward";

    private readonly Dictionary<string, string> _values;

    public TitleData(OperatorFiles files)
    {
        var settings = files.Read<Setting>("title-data.json");
        settings.RequireUnique(setting => setting.Key, "Key");
        // These keys are assigned after the settings are copied in, so a setting with one of them
        // would be lost without a word.
        settings.Require(setting => setting.Key is not (TipsKey or RewardsKey), "this key has a file of its own");

        var tips = files.Read<Tip>("health-tips.json");
        tips.RequireUnique(tip => tip.TextID, "TextID");
        var shownTips = tips.Entries.Select(tip => tip with { TH = Bilingual.WithBreaks(tip.TH) });

        var rewards = files.Read<Reward>("daily-rewards.json");
        // NumberStyles.None takes digits alone: "50" passes, while "+5" and "1,000" do not parse
        // and "0" fails the range check.
        rewards.Require(
            reward => int.TryParse(reward.Amount, NumberStyles.None, CultureInfo.InvariantCulture, out int amount) && amount > 0,
            "Amount must be a positive whole number");

        _values = settings.Entries.ToDictionary(setting => setting.Key, setting => setting.Value);
        _values[TipsKey] = JsonSerializer.Serialize(shownTips, BackendJson.Options);
        _values[RewardsKey] = JsonSerializer.Serialize(rewards.Entries, BackendJson.Options);
    }

    /// <summary>
    /// Without Keys the shared dictionary itself is returned, so callers must only read it.
    /// </summary>
    public Dictionary<string, string> Get(TitleDataRequest request) =>
        request.Keys is { } keys ? _values.Where(entry => keys.Contains(entry.Key)).ToDictionary() : _values;

    private sealed record Setting(string Key, string Value);

    private sealed record Tip(string TextID, string EN, string TH);

    private sealed record Reward(string Day, string RewardName, string Amount);
}
