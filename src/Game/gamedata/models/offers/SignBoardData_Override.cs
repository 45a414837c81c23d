using Mirta.GameData;

/// <summary>A sign-in board that announces its position and pays nothing.</summary>
public sealed class SignBoardData_Override(Data_SignBoard[] signBoardArray, int index = 0) : SignBoardData(signBoardArray, index)
{
    protected override void TakeOutSuccess(int index, Data_Reward rewardData)
    {
    }

    protected override void OnIndexChange(int index) => MessageBus.Broadcast("MessageName_OnIndexChange", index);
}
