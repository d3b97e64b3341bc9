using Floodlight.Art.Interface;
using Floodlight.Platform.Graphics;
using Floodlight.Platform.Maths;
using Floodlight.Platform.UI;
using Floodlight.Platform.UI.Layout;
using Floodlight.Platform.UI.Visuals;
namespace Floodlight.Content.Kit;

/// <summary>Pictures, framed and bare.</summary>
public static class PictureKit
{
    extension(Element parent)
    {
        public Image Icon(Sprite? icon, float size = 28) => parent.Picture(icon, size, size).Named("Icon");

        /// <summary>Keeps its shape within the size.</summary>
        public Image Picture(Sprite? picture, float width, float height) =>
            parent.Child("Picture", new Image { Sprite = picture }).Sized(width, height);

        /// <summary>A picture that covers its whole parent, cropped to fit.</summary>
        public Image Backdrop(Sprite picture) =>
            parent.Child("Backdrop", new Image { Sprite = picture, Fit = ImageFit.Crop }).Cover();

        /// <summary>A picture with soft corners on a card; the image returned is the picture, and its parent the card.</summary>
        public Image Portrait(Sprite? picture, float size = 96)
        {
            var card = parent.Plate("Portrait", Plates.Card).Sized(size);
            return card.Child("Picture", new Image { Sprite = picture, Fit = ImageFit.Crop, CornerRadius = 11 }).Cover(3);
        }

        /// <summary>What a camera sees, live. The camera draws here from now on, and no longer to the window.</summary>
        public Image CameraView(Camera camera, float width, float height)
        {
            const int pixelsPerUnit = 2;
            camera.Target ??= Texture.RenderTarget((int)width * pixelsPerUnit, (int)height * pixelsPerUnit);
            return parent.Child("View", new Image { Sprite = camera.Target, CornerRadius = 11 }).Sized(width, height);
        }

        public Image GameLogo(float width = 480) => parent.Child("Logo", new Image { Sprite = Logo.Wordmark }).Wide(width);

        /// <summary>Slowly turning rays behind a prize: add it before the prize.</summary>
        public Image Rays(float size, Color? color = null) =>
            parent.Icon(Pictures.Rays, size).Tinted((color ?? Theme.Gold).WithAlpha(0.55f)).At(Anchor.Centre).Spinning(-24);

        /// <summary>The markers of a carousel; the first is lit.</summary>
        public Image[] PageDots(int count)
        {
            var row = parent.Row(8);
            return [.. Enumerable.Range(0, count).Select(page => row.Icon(page == 0 ? Pictures.LitDot : Pictures.Dot, 16))];
        }
    }
}
