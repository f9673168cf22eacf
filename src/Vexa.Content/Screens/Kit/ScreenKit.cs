namespace Brontel.Vexa.Content;

/// <summary>
/// Builds themed widgets. Each function adds a child to the object of the given component and returns the part that game
/// code wants; <see cref="Placing"/> puts it in its place. Only controls, panels and backdrops stop the pointer.
/// </summary>
public static partial class ScreenKit
{
    extension(SceneObject parent)
    {
        /// <summary>A screen canvas that scales with the window; see <see cref="CanvasOrder"/>.</summary>
        public Widget AddCanvas(string name, int order, Vector2? designSize = null)
        {
            var canvas = new Canvas { Order = order, DesignSize = designSize ?? Theme.DesignSize };
            return Widget.Create(name, parent.Transform).SceneObject.Add(canvas).Widget;
        }
    }

    extension(Component parent)
    {
        /// <summary>A bare widget in the middle of the parent, to be placed or laid out.</summary>
        public Widget AddBox(string name) => Widget.Create(name, parent.Transform);

        /// <summary>A widget that fills the parent and draws nothing.</summary>
        public Widget AddGroup(string name) => parent.AddBox(name).Stretch();

        /// <summary>Fills the parent, dims what is behind it and keeps the pointer from that.</summary>
        public Picture AddBackdrop(string name, float opacity = 0.66f) =>
            parent.AddGroup(name).SceneObject.Add(new Picture { Color = Theme.Ink with { A = opacity } });

        /// <summary>A texture stretched over the widget, or without one a block of colour.</summary>
        public Picture AddPicture(string name, Texture? texture = null, PictureMode mode = PictureMode.Stretched) =>
            parent.AddBox(name).SceneObject.Add(new Picture
            {
                Texture = texture,
                Mode = mode,
                BorderScale = ThemePictures.UnitsPerPixel,
                CatchesPointer = false,
            });

        /// <summary>A picture that keeps its proportions.</summary>
        public Picture AddIcon(Texture? icon, float size = 32) =>
            parent.AddPicture("Icon", icon, PictureMode.Fitted).Sized(size, size);

        /// <summary>A flat area with the theme's cut corners.</summary>
        public Picture AddPlate(string name, Color color) =>
            parent.AddPicture(name, ThemePictures.Plate, PictureMode.Sliced).Colored(color);

        /// <summary>A small flat area with rounded corners.</summary>
        public Picture AddChip(string name, Color color) =>
            parent.AddPicture(name, ThemePictures.Chip, PictureMode.Sliced).Colored(color);

        /// <summary>A line along the edge of the parent's plate, which takes no part in its layout.</summary>
        public Picture AddRim(Color color, bool bold = false)
        {
            var rim = parent.AddPicture("Rim", bold ? ThemePictures.PlateFrame : ThemePictures.PlateRim, PictureMode.Sliced);
            rim.SceneObject.Add(new LayoutHint { Exempt = true });
            return rim.Colored(color).Filling();
        }

        public Picture AddPanel(string name)
        {
            var panel = parent.AddPlate(name, Theme.Panel);
            panel.CatchesPointer = true;
            panel.AddRim(Theme.Hairline);
            return panel;
        }

        /// <summary>A panel in the middle of the parent: a column, as high as what is added to it, under a title.</summary>
        public Picture AddDialog(string title, float width, string caption = "")
        {
            var panel = parent.AddPanel("Dialog").Sized(width, 0).AsColumn(padding: Theme.Margin, fits: true);
            panel.AddHeader(title, caption);
            return panel;
        }

        /// <summary>A title under a small caption, over a line that begins in the accent. Returns the title.</summary>
        public Label AddHeader(string title, string caption = "")
        {
            var top = caption == "" ? 0 : 28;
            var header = parent.AddBox("Header").Sized(600, top + 104);
            if (caption != "") header.AddCaption(caption).Colored(Theme.Accent).AlongTop(0, 24);
            header.AddDivider().AlongBottom(15, 1.5f);
            header.AddPicture("Mark").Colored(Theme.Accent).At(Anchor.BottomLeft, 0, 14, 72, 4);
            return header.AddTitle(title).AlongTop(top, 72);
        }

        /// <summary>A dark band across the parent, between two lines of one colour, lifted above its middle.</summary>
        public Picture AddBanner(Color lines, float lift, float height)
        {
            var banner = parent.AddPicture("Banner", ThemePictures.Band).Colored(Theme.Ink with { A = 0.88f })
                .At(Anchor.Center, 0, lift, Theme.DesignSize.X, height);
            banner.AddPicture("Line", ThemePictures.Band).Colored(lines).AlongTop(0, 3);
            banner.AddPicture("Line", ThemePictures.Band).Colored(lines).AlongBottom(0, 3);
            return banner;
        }

        public Picture AddDivider() => parent.AddPicture("Divider").Colored(Theme.Hairline).Sized(100, 1.5f);

        /// <summary>The row at the foot of a dialog, for buttons of <see cref="Theme.ButtonWidth"/>.</summary>
        public Widget AddFooter() => parent.AddBox("Footer").Sized(0, Theme.ControlHeight).AsRow();

        /// <summary>Empty room in a row or a column.</summary>
        public Widget AddSpace(float length = Theme.Gap) => parent.AddBox("Space").Sized(length, length);

        /// <summary>A bar in a dark track. Returns the fill; the track, which is what to place, is its parent.</summary>
        public Picture AddBar(string name, Color color, out Picture track)
        {
            track = parent.AddPicture(name).Colored(Theme.Well).Sized(240, 12);
            return track.AddPicture("Fill", mode: PictureMode.FilledRightward).Colored(color).Filling();
        }
    }
}
