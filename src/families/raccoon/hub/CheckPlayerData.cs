/// <summary>A check of the save record that no scene places yet.</summary>
public class CheckPlayerData : Component
{
    public class PlayerDataCondition
    {
        public BoundEvent Condition = [];
    }
}
