/*
 * Keeps the player's tier records in a list saved under one key and checks them against the
 * demands of a cloned hub. Initialize loads the records, indexes the demanded types in m_Finder,
 * evaluates them and then subscribes to the statistic event, so that TryUpdateAchievement reaches
 * the matching diagram through ReloadAchievementChange. UnInitialize saves, unsubscribes and
 * empties the index, so the two calls belong in pairs.
 */
namespace Words;

/// <summary>The player's achievement tiers and milestones, and which of the hub's diagrams they fulfil.</summary>
public sealed class AchievementManager
{
    public const string ACHIEVEMENTS_KEY = "achievements";

    private readonly Dictionary<EAchivement, FinderAchievementReferences> m_Finder = [];
    private List<Achievement> m_Achievements = [];

    /// <summary>A record's tier was added to.</summary>
    public Event<EAchivement> OnAchievementsUpdateStatistic { get; } = new();

    /// <summary>A tier was claimed or a milestone marked.</summary>
    public Event<Achievement> OnAchivementComplete { get; } = new();

    /// <summary>A diagram became done. Raised again at every start for those already reached.</summary>
    public Event<FinderAchievementReferences> OnAchivementCompleteFinder { get; } = new();

    /// <summary>
    /// Raised when an evaluation finds the demand still unmet.
    /// </summary>
    public Event OnAchievementsUpdate { get; } = new();
    /// <summary>
    /// Raised just before OnAchivementCompleteFinder, which also says which diagram it was.
    /// </summary>
    public Event OnAchievementsDone { get; } = new();

    public AchievementsHub AchievementsHub { get; private set; } = new();
    public IReadOnlyDictionary<EAchivement, FinderAchievementReferences> SortFinderAchievement => m_Finder;

    public void Initialize()
    {
        LoadLocal();
        AchievementsHub = Resources.Json<AchievementsHub>(AchievementsHub.PATH_PROFILE_ACHIEVEMENTS_HUB)?.Clone() ?? new();
        SortFirstLookAchievement();
        // Loading raises no statistic event, so the stored records are evaluated by hand here.
        foreach (var type in m_Finder.Keys)
            ReloadAchievementChange(type);
        OnAchievementsUpdateStatistic.AddListener(ReloadAchievementChange);
    }

    public void UnInitialize()
    {
        SaveLocal();
        OnAchievementsUpdateStatistic.RemoveListener(ReloadAchievementChange);
        m_Finder.Clear();
    }

    /// <summary>
    /// Replaces the whole list, so a record fetched earlier is no longer the one that gets saved.
    /// </summary>
    public void LoadLocal() => m_Achievements = SavedJson.Load<AchievementDefinitions>(ACHIEVEMENTS_KEY).ToAchievements();

    public void SaveLocal() => SavedJson.Save(ACHIEVEMENTS_KEY, GetAchievementDefinitions());

    public void ClearAllSavedData()
    {
        m_Achievements.Clear();
        SaveLocal();
        LoadLocal();
    }

    public AchievementDefinitions GetAchievementDefinitions() => AchievementUtils.ToAchievementDefinitions(m_Achievements);

    public Achievement? GetAchievement(EAchivement type) => m_Achievements.Find(record => record.Achivement == type);

    /// <summary>With tier 0, whether the player has a record of that type at all.</summary>
    public bool HasAchievementCompleted(EAchivement type, int tier) => GetAchievement(type)?.Tier >= tier;

    public bool TryUpdateAchievement(EAchivement type, int tierIncrement)
    {
        // A missing record starts at tier 0, so an increment of 2 leaves it at tier 2.
        GetOrAdd(type).Tier += tierIncrement;
        OnAchievementsUpdateStatistic.Invoke(type);
        return true;
    }

    /// <summary>False when that tier was reached before. The diagrams take notice only at the next start.</summary>
    public bool SetAchievementComplete(EAchivement type, int tier)
    {
        // A missing record counts as not completed even for tier 0, while a record at tier 3 turns
        // down 3 and below.
        if (HasAchievementCompleted(type, tier))
            return false;
        var record = GetOrAdd(type);
        record.Tier = tier;
        record.CompletitionDate = Clock.Now.ToString(Host.Current.Culture);
        OnAchivementComplete.Invoke(record);
        return true;
    }

    public void ReloadAchievementChange(EAchivement type)
    {
        // Types that no diagram demands still have records, but there is nothing to evaluate for
        // them.
        if (!m_Finder.TryGetValue(type, out var entry))
            return;
        var (diagram, properties) = entry;
        if (!IsReached(type, properties))
            diagram.IsDone = false;
        else if (!diagram.IsDone)
            CalcualtePercentProgressAchievment(type, diagram, properties);
    }

    public void CalcualtePercentProgressAchievment(
        EAchivement type, AchievementProfileDiagram diagram, PlayerStatisticProperties properties)
    {
        diagram.IsDone = IsReached(type, properties);
        // Reaching the demand fixes progress at 100; tier 7 of a demanded 5 would otherwise come
        // out as 140.
        properties.Progress = diagram.IsDone ? 100 : CalculatePercet(GetAchievement(type)?.Tier ?? 0, properties.Value);
        if (diagram.IsDone)
        {
            OnAchievementsDone.Invoke();
            OnAchivementCompleteFinder.Invoke(new(diagram, properties));
        }
        else
            OnAchievementsUpdate.Invoke();
    }

    /// <summary>
    /// The cast to float keeps the fraction that integer division would drop. Halves go to the even
    /// neighbour, so 1 of 8 gives 12, and a target of 0 gives 0 instead of a division by zero.
    /// </summary>
    public static int CalculatePercet(long value, long target) => target == 0 ? 0 : (int)MathF.Round((float)value / target * 100);

    /// <summary>
    /// Without a record the comparison with null is false, even when the demanded value is 0.
    /// </summary>
    private bool IsReached(EAchivement type, PlayerStatisticProperties properties) => GetAchievement(type)?.Tier >= properties.Value;

    private Achievement GetOrAdd(EAchivement type)
    {
        if (GetAchievement(type) is not { } record)
            m_Achievements.Add(record = new Achievement(type));
        return record;
    }

    // Of two diagrams that ask for the same type, the first one follows it.
    private void SortFirstLookAchievement()
    {
        foreach (var diagram in AchievementsHub.AchievementProfileDiagrams)
        {
            // A null diagram and one without demands are both logged and skipped, so the remaining
            // diagrams still get indexed.
            if (diagram?.PlayerStatisticProperties is not { } demands)
            {
                Log.Error("achievementProfile was null !");
                continue;
            }
            foreach (var properties in demands)
                m_Finder.TryAdd(properties.Type, new(diagram, properties));
        }
    }
}
