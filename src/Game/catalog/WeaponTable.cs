/*
 * Builds the cannon catalogue by running one InitGun method per cannon; their bodies sit in the
 * class's Defence, Shoot, Bomb and Support parts and hand their figures to Gun, or to
 * GunWithoutShot for 114009. A new cannon needs its call here too, placed by number.
 */
namespace IronColumn.Game.Catalog;

// The 29 cannon rows, by class then number; a first start lists them in this order.
public sealed partial class WeaponManager
{
    public void InitAllWeapons()
    {
        InitGun111001();
        InitGun111002();
        InitGun111003();
        InitGun111004();
        InitGun111006();
        InitGun111007();
        InitGun111008();
        InitGun111009();
        InitGun112001();
        InitGun112002();
        InitGun112003();
        InitGun112004();
        InitGun112006();
        InitGun112007();
        InitGun112008();
        InitGun112009();
        InitGun112010();
        InitGun112011();
        InitGun113001();
        InitGun113002();
        InitGun113004();
        InitGun113005();
        InitGun113009();
        InitGun113011();
        InitGun113013();
        InitGun114001();
        InitGun114002();
        InitGun114008();
        InitGun114009();
    }
}
