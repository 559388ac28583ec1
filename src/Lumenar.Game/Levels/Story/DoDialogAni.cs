namespace Lumenar.Game.Levels.Story;

public enum DialogEnum
{
    Dialog_All,
    Dialog_Word,
}

/// <summary>Writes a text out at once or a few letters at a time.</summary>
public sealed class DoDialogAni : Component
{
    public UiText dialogTX = null!;
    public DialogEnum dialogEnum;

    /// <summary>The reveal goes on while the game is paused.</summary>
    public bool ignoreTime;
    [VisibilityWithEnum(nameof(dialogEnum), true, (int)DialogEnum.Dialog_Word)]
    public float intervalTime;

    /// <summary>Letters added per step.</summary>
    [VisibilityWithEnum(nameof(dialogEnum), true, (int)DialogEnum.Dialog_Word)]
    public int dialogIndex;
    public string dialogStr = "";

    /// <summary>A reveal is running.</summary>
    public bool showDialogAni;

    /// <summary>The text has been started since this was switched on.</summary>
    public bool dialogani;
    public int showWordIndex;

    protected override void OnEnabled()
    {
        dialogTX.Text = "";
        dialogani = false;
    }

    protected override void OnUpdate()
    {
        if (dialogani)
            return;

        dialogani = true;
        showDialogAni = dialogEnum == DialogEnum.Dialog_Word;
        if (showDialogAni)
            Run(Reveal());
        else
            dialogTX.Text = dialogStr;
    }

    public void SetDialogStr(string str)
    {
        Node.Active = false;
        dialogStr = str;
        Node.Active = true;
    }

    public void SetDialogOver()
    {
        dialogTX.Text = dialogStr;
        showWordIndex = 0;
        showDialogAni = false;
    }

    private IEnumerable<Wait> Reveal()
    {
        showWordIndex = 0;
        while (showDialogAni)
        {
            yield return ignoreTime ? Waits.GameDelayTime(intervalTime) : Wait.Seconds(intervalTime);
            if (!showDialogAni)
                yield break;

            showWordIndex += dialogIndex;
            showDialogAni = showWordIndex < dialogStr.Length;
            dialogTX.Text = showDialogAni ? dialogStr[..showWordIndex] : dialogStr;
        }
    }
}
