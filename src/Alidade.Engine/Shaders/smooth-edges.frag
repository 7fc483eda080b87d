// The meshes as drawn, read at the nearest pixel or blended between four.
uniform sampler2D picture;

out vec4 result;

float brightness(vec4 colour) {
    return dot(colour, vec4(0.3, 0.5, 0.1, 0.5));
}

// Smears a pixel along the edge that it stands on, which hides the steps of a picture drawn with one sample to a pixel.
void main() {
    ivec2 at = ivec2(gl_FragCoord.xy), last = textureSize(picture, 0) - 1;
    vec4 up = texelFetch(picture, min(at + ivec2(0, 1), last), 0);
    vec4 left = texelFetch(picture, max(at - ivec2(1, 0), ivec2(0)), 0);
    vec4 right = texelFetch(picture, min(at + ivec2(1, 0), last), 0);
    vec2 slope = 0.6 * vec2(brightness(right - left), brightness(1.2 * up - 0.6 * (left + right)));
    vec2 along = 0.65 * vec2(-slope.y, slope.x) / (length(slope) + 0.04) / vec2(last + 1);
    vec2 middle = gl_FragCoord.xy / vec2(last + 1);
    result = 0.5 * (texture(picture, middle + along) + texture(picture, middle - along));
}
