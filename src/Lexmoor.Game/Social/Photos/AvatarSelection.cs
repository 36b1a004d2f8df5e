/*
 * Feeds a paged grid with picture cells and remembers the ticked one by its address.
 * ShowAvatarSelect loads the stored address and restarts the list, which gets its cells through
 * ItemCount and GetItem. Tick changes only the address held here, and HideAvatarSelect writes it
 * to User, so Show has to come before Hide.
 */
namespace Lexmoor.Game;

/// <summary>The pictures that the player can go by: their social one while they are signed in, and then the avatars.</summary>
public sealed class AvatarSelection : Node, IIItemListHandler
{
    const int PageSize = 20;

    readonly PerformedItemList performedItemList;

    public AvatarSelection()
    {
        performedItemList = new PerformedItemList(AvatarItem.NewGrid()) { Inset = 0, pageItemCount = PageSize, Handler = this };
        Add(performedItemList);
    }

    /// <summary>The address of the ticked picture.</summary>
    public string currentPhotoUrl { get; private set; } = "";

    public int ItemCount => Photo.GetAvatars().Count + SocialItemCount;

    static int SocialItemCount => FacebookManager.IsLoggedIn ? 1 : 0;

    /// <summary>
    /// A cell that the list already holds is returned again; only an index beyond those makes a new
    /// one.
    /// </summary>
    public Node GetItem(int index) => performedItemList.Items.ElementAtOrDefault(index) ?? CreateItem(index);

    public void ShowAvatarSelect()
    {
        // Read before the list is shown, since new cells compare their address with it to decide
        // whether they are ticked.
        currentPhotoUrl = User.GetPhotoUrl();
        performedItemList.Clear();
        performedItemList.Show();
    }

    public void HideAvatarSelect() => User.SetPhotoUrl(currentPhotoUrl);

    protected override void OnDisable() => performedItemList.Clear();

    AvatarItem CreateItem(int index)
    {
        // Signed in, index 0 is the social picture and index 1 is "Avatar0"; signed out, index 0
        // is "Avatar0".
        var address = index < SocialItemCount
            ? FacebookManager.PictureUrl(FacebookManager.PhotoSide)
            : Photo.AVATAR_PREFIX + (index - SocialItemCount).ToText();
        var item = new AvatarItem(index, Tick) { isSelected = address == currentPhotoUrl };
        item.photo.PhotoUrl = address;
        return item;
    }

    void Tick(AvatarItem ticked)
    {
        currentPhotoUrl = ticked.photo.PhotoUrl;
        foreach (var item in performedItemList.Items.OfType<AvatarItem>())
            item.isSelected = item == ticked;
    }
}
