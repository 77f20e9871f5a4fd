namespace Words;

public static class WheelOfFortuneUtils
{
    public const float DEGREES_PER_SLOT = 45;

    /// <summary>Whether the coming spin was paid with a video, which changes the slots' weights.</summary>
    public static bool IsAdWatched
    {
        get => PerHost.Get<Spin>().IsAdWatched;
        set => PerHost.Get<Spin>().IsAdWatched = value;
    }

    /// <summary>A roll is drawn from 0 up to but not including this.</summary>
    public static int GetMaxRollValue(WheelOfFortuneReward[] set) => set.Sum(slot => slot.Chance);

    public static WheelOfFortuneReward? GetReward(int rollValue, WheelOfFortuneReward[] set)
    {
        foreach (var slot in set)
            if ((rollValue -= slot.Chance) < 0)
                return slot;
        return null;
    }

    /// <summary>0 for a slot that is not in the set.</summary>
    public static int GetIndexByReward(WheelOfFortuneReward? reward, WheelOfFortuneReward[] set) => Math.Max(Array.IndexOf(set, reward), 0);

    public static float GetAngleByReward(WheelOfFortuneReward[] set, WheelOfFortuneReward? reward) =>
        GetIndexByReward(reward, set) * DEGREES_PER_SLOT;

    public static List<WheelOfFortuneReward> GetRewardsByType(WheelOfFortuneReward[] rewardsSet, WheelOfFortuneRewardType type) =>
        [.. rewardsSet.Where(slot => slot.Type == type)];

    public static WheelOfFortuneReward? GetRewardByType(WheelOfFortuneReward[] rewardsSet, WheelOfFortuneRewardType type) =>
        Rng.Pick(GetRewardsByType(rewardsSet, type));

    private sealed class Spin
    {
        public bool IsAdWatched { get; set; }
    }
}
