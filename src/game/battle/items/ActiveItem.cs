/// <summary>One kind of usable item, and how many of it the player has.</summary>
public class ActiveItem(ActiveItemConfig activeItemConfig, int numOfItem)
{
    public int numOfItem = numOfItem;
    public ActiveItemConfig activeItemConfig = activeItemConfig;
}
