namespace Q.Framework.MatchGame;

/// <summary>
/// The daily collection's days: each row names its weekdays, the items a run may collect and its chain of sub-tasks.
/// </summary>
public sealed class DailyCollectionActivitiesData : ConfigureDataBase<DailyCollectionActivitiesData.Item>
{
    private const int DaysPerWeek = 7;

    /// <summary>The first row, in table order, that holds the moment's weekday.</summary>
    public Item? GetItem(DateTime time) => Items.FirstOrDefault(row => row.IsActivityDayByDate(TimeUtil.ComputeWeekTime(time)));

    /// <summary>
    /// Whether every row can run: its days are weekdays, it has candidates of the item table and a chain of sub-tasks that
    /// all have rows. Otherwise the first fault is logged by file and row.
    /// </summary>
    public bool CanServe(DailyCollectionSubTasksData subTasks, ItemTypeData itemTypeData)
    {
        var file = LiveEventTables.FileOf<DailyCollectionActivitiesData>();
        if (Items.Count == 0)
        {
            return LiveEventTables.Refuse(file, -1, "the table has no rows");
        }

        for (var i = 0; i < Items.Count; i++)
        {
            var row = Items[i];
            var days = row.GetActivityDays();
            if (days.Count == 0 || days.Any(day => day is < 1 or > DaysPerWeek) || days.Distinct().Count() != days.Count)
            {
                return LiveEventTables.Refuse(file, i, $"days {row.ActivityTimeStr} are not weekdays 1 to 7, each once");
            }

            if (row.GetCollectItemIds().Count == 0 || row.GetCollectItemIds().Any(id => itemTypeData.GetItem(id) is null))
            {
                return LiveEventTables.Refuse(
                    file, i, $"candidates \"{row.CollectionItemIDStr}\" are none, or one has no item row");
            }

            if (row.GetSubtasksIDs().Count == 0 || row.GetSubtasksIDs().Any(id => subTasks.GetItem(id) is null))
            {
                return LiveEventTables.Refuse(file, i, $"sub-tasks \"{row.SubtasksIDStr}\" are none, or one has no row");
            }
        }

        return subTasks.CanServe(itemTypeData);
    }

    public sealed class Item : ConfigureParser
    {
        private List<int>? activityDays;
        private HashSet<int>? activityDaySet;
        private List<int>? collectItemIds;
        private List<int>? subtaskIds;

        /// <summary>Weekdays, Monday 1 to Sunday 7: "1|2".</summary>
        public string ActivityTimeStr { get; set; } = "";

        /// <summary>Item rows a run may collect, one drawn at random when a run starts.</summary>
        public string CollectionItemIDStr { get; set; } = "";

        /// <summary>Sub-task rows in chain order.</summary>
        public string SubtasksIDStr { get; set; } = "";

        public IReadOnlyList<int> GetActivityDays() =>
            activityDays is { Count: > 0 } ? activityDays : activityDays = [.. ParseList(ActivityTimeStr)];

        public IReadOnlyList<int> GetCollectItemIds() =>
            collectItemIds is { Count: > 0 } ? collectItemIds : collectItemIds = [.. ParseList(CollectionItemIDStr)];

        public IReadOnlyList<int> GetSubtasksIDs() =>
            subtaskIds is { Count: > 0 } ? subtaskIds : subtaskIds = [.. ParseList(SubtasksIDStr)];

        public bool IsActivityDayByDate(int weekday) => (activityDaySet ??= [.. GetActivityDays()]).Contains(weekday);

        public override void Parse()
        {
            GetActivityDays();
            GetCollectItemIds();
            GetSubtasksIDs();
        }
    }
}
