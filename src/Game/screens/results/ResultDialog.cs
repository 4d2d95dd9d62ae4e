namespace Emberwing.Screens;

/// <summary>What the results of a level and of a boss challenge share: objectives, stars, drops and the way home.</summary>
public abstract class ResultDialog : UIBehaviour
{
    private const float DropDelay = 1;
    private const float DropInterval = 0.3f;
    private const float UnlockDelay = 1;

    public required ResultBoard board;

    private List<int> metTasks = [];

    /// <summary>Whether the result is still being presented, during which the buttons do nothing.</summary>
    public bool isTween { get; private set; } = true;
    public List<Item> dropItems { get; } = [];
    protected int getStarCount => metTasks.Count;
    protected bool isWin { get; private set; }

    /// <summary>How many of <see cref="dropItems"/> the player has earned: one for each star.</summary>
    protected int EarnedDrops => Math.Min(getStarCount, dropItems.Count);

    public void OnTaskItemFinish(SceneObject taskItem)
    {
        var index = int.Parse(taskItem.Name);
        if (metTasks.Contains(index))
            board.LightTaskStar(index);
    }

    public void OnBackClick()
    {
        if (!isTween)
            Leave(OnLeaving());
    }

    public void UpCombatClick()
    {
        if (isTween)
            return;
        StatEvent.探索.Trigger("操作", "提升战力");
        Leave(MagazineDialog.Show);
    }

    /// <summary>Pays first and shows afterwards, so that closing the game on the result loses nothing.</summary>
    protected void Present(bool won)
    {
        isWin = won;
        GameData.Ins.GameHelp = true;
        metTasks = [.. Enumerable.Range(0, ChapterInfo.StarsPerLevel).Where(CheckTaskComplete)];
        Settle(metTasks);
        GrantDrops();

        var sounds = GamingSoundController.Ins;
        sounds.StopGameBGM();
        if (won)
            sounds.PlayWinClip();
        else
            sounds.PlayLoseClip();
        SetTaskItemDes();
        board.Open(won, OnTaskItemFinish);
        Run(SetDropItem());
    }

    protected void GrantDrops()
    {
        foreach (var item in dropItems.Take(EarnedDrops))
            GameData.Ins.ChangeItemAmount(item.Type, item.Amount);
        GameData.Ins.SaveGame();
    }

    protected abstract string DescribeTask(int index);

    protected abstract bool CheckTaskComplete(int index);

    /// <summary>Fills <see cref="dropItems"/> and records the outcome, given the indexes of the objectives met.</summary>
    protected abstract void Settle(IReadOnlyList<int> met);

    protected abstract void OnPresented();

    /// <summary>Returns what is to open over the home screen.</summary>
    protected abstract Action OnLeaving();

    private static void Leave(Action atHome)
    {
        ModMenu.Ins.Back(true);
        LoadingBehaviour.Ins.LoadingScene("Main", null, atHome);
    }

    private void SetTaskItemDes()
    {
        foreach (var (index, label) in board.taskDes.Index())
            label.Text = DescribeTask(index);
    }

    private IEnumerator<Wait> SetDropItem()
    {
        yield return Wait.Seconds(DropDelay);
        for (var i = 0; i < EarnedDrops; i++)
        {
            board.ShowDrop(i, dropItems[i]);
            yield return Wait.Seconds(DropInterval);
        }
        board.noDropObj.SetActive(EarnedDrops == 0);
        yield return Wait.Seconds(UnlockDelay);
        isTween = false;
        board.OfferButtons();
        OnPresented();
    }
}
