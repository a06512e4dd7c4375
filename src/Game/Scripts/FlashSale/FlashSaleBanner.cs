namespace Game;

/// <summary>A flash-sale banner that a pop-up may carry below its content, and when it may be offered.</summary>
public class FlashSaleBanner
{
    public string bannerName = "";
    public int duration;

    public string BannerName => $"FlashSale/{bannerName}.prefab";

    public virtual bool IsAvailable() => false;

    public override string ToString() => $"{BannerName} {IsAvailable()}";

    protected static bool Holds(EResource token) => SavePackage.Current.resourceData.Get(token) != 0;
}

public sealed class FlashSaleGemPack_SO : FlashSaleBanner
{
    public override bool IsAvailable() => true;
}

public sealed class FlashSaleRemoveAd_SO : FlashSaleBanner
{
    public override bool IsAvailable() => !Holds(EResource.Vip2Token) && !Holds(EResource.Vip1Token) && !Holds(EResource.RemoveAdToken);
}

public sealed class FlashSaleVip_SO : FlashSaleBanner
{
    public override bool IsAvailable() => !Holds(EResource.Vip2Token) && !Holds(EResource.Vip1Token);
}

/// <summary>What a place holder asks for: a banner, and how long its countdown runs (0 for none).</summary>
public sealed class FlashSaleContent
{
    public FlashSaleBanner? banner;
    public int duration;

    public override string ToString() => $"Content:{banner?.BannerName} {duration}";
}

/// <summary>A flash sale's pop-up, and when it may be offered.</summary>
public class FlashSalePopUpData
{
    public string saleID = "";

    public virtual bool IsAvailable() => false;

    protected static bool Holds(EResource token) => SavePackage.Current.resourceData.Get(token) != 0;
}

public sealed class RemoveAd_FlashSalePopUpData : FlashSalePopUpData
{
    public override bool IsAvailable() => !Holds(EResource.RemoveAdToken) && !Holds(EResource.Vip1Token) && !Holds(EResource.Vip2Token);
}

public sealed class SpringSale_FlashSalePopUpData : FlashSalePopUpData
{
    public override bool IsAvailable() => true;
}

public sealed class Vip1_FlashSalePopUpData : FlashSalePopUpData
{
    public override bool IsAvailable() => !Holds(EResource.Vip1Token);
}

public sealed class Vip2_FlashSalePopUpData : FlashSalePopUpData
{
    public override bool IsAvailable() => !Holds(EResource.Vip2Token);
}
