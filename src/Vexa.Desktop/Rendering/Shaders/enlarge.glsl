// Stretches a smaller picture over the whole of this one.
#include "whole-picture.glsl"

#ifdef FragmentStage
void main()
{
    result = textureLod(picture, place, 0.0);
}
#endif
