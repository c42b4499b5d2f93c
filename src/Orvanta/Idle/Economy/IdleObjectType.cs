namespace ORV.Idle;

/// <summary>The town's six buildings. The name is the text that stored keys and analytics events carry.</summary>
public enum IdleObjectType
{
    GAS_STATION = 0,
    TOLL_STATION = 1,
    FARM = 2,
    TRAIN_STATION = 3,
    RESTAURANT = 4,
    CARS_DEALER = 5,
}
