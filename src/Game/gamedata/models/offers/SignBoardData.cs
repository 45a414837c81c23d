/*
 * Tracks a position on a board of rewards and marks each entry once its reward is handed out. The
 * board array is kept, not copied, so received marks also show in the caller's array.
 */
using Mirta.GameData.Tool;

namespace Mirta.GameData;

/// <summary>A row of sign-in rewards, each of which can be received once.</summary>
public abstract class SignBoardData(Data_SignBoard[] signBoardArray, int index = 0)
{
    private readonly Data_SignBoard[] s_signBoardArray = signBoardArray;
    private int s_index = index;

    public int Index
    {
        get => s_index;
        set
        {
            // On a board of 7, setting 9 gives 6; the hook runs only if the position moves.
            int position = ToolClass.Clamp(value, 0, s_signBoardArray.Length - 1);
            if (position == s_index)
                return;
            s_index = position;
            OnIndexChange(position);
        }
    }

    public Data_SignBoard GetDataByIndex(int index) => s_signBoardArray[index];

    /// <summary>Receives the reward at the current position.</summary>
    public void TakeOut()
    {
        ref Data_SignBoard entry = ref s_signBoardArray[Index];
        if (entry.isReceive)
            return;
        // Marked only after the payout returns, so an exception there leaves the reward available.
        TakeOutSuccess(Index, entry.rewardData);
        entry.isReceive = true;
    }

    protected abstract void TakeOutSuccess(int index, Data_Reward rewardData);

    protected virtual void OnIndexChange(int index)
    {
    }
}
